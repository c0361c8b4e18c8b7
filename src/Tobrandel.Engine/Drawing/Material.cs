using SkiaSharp;

namespace Tobrandel.Engine;

/// <summary>A look shared by images: a colour to multiply by, and how vivid and bright the result is.</summary>
public sealed class Material
{
    public Color Color { get; init; } = Color.White;

    /// <summary>0 is grey, 1 leaves the picture as it is.</summary>
    public float Saturation { get; init; } = 1;

    public float Exposure { get; init; } = 1;

    /// <summary>How far a tiled image is shifted, in tiles.</summary>
    public Vector2 TextureOffset { get; set; }
}

/// <summary>The change of colour that is baked into a cached picture.</summary>
internal readonly record struct Tone(float Red, float Green, float Blue, float Saturation)
{
    public static readonly Tone Plain = new(1, 1, 1, 1);

    public static Tone Of(Color tint, Material? material = null)
    {
        var (color, gain) = (tint * (material?.Color ?? Color.White), material?.Exposure ?? 1);
        return new(color.R * gain, color.G * gain, color.B * gain, material?.Saturation ?? 1);
    }

    public SKColorFilter ToFilter()
    {
        var (r, g, b, s) = (0.299f * (1 - Saturation), 0.587f * (1 - Saturation), 0.114f * (1 - Saturation), Saturation);
        return SKColorFilter.CreateColorMatrix(
        [
            (r + s) * Red, g * Red, b * Red, 0, 0,
            r * Green, (g + s) * Green, b * Green, 0, 0,
            r * Blue, g * Blue, (b + s) * Blue, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }
}
