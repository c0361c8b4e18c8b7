using System.Runtime.CompilerServices;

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

    /// <summary>
    /// Tones premultiplied pixels, which may be toned where they lie. This is many times faster than a colour filter, so a
    /// slider can drive it.
    /// </summary>
    public void Apply(ReadOnlySpan<uint> source, Span<uint> target)
    {
        var whole = source.Length - (source.Length % Vector<uint>.Count);
        for (var i = 0; i < whole; i += Vector<uint>.Count)
            Apply(new Vector<uint>(source[i..])).CopyTo(target[i..]);
        for (var i = whole; i < source.Length; i++)
            target[i] = Apply(new Vector<uint>(source[i]))[0];
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<float> Unpack(Vector<uint> pixels, int shift) =>
        Vector.ConvertToSingle(Vector.AsVectorInt32((pixels >> shift) & new Vector<uint>(0xFF)));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> Pack(Vector<float> channel, Vector<float> alpha, int shift) =>
        Vector.AsVectorUInt32(Vector.ConvertToInt32Native(Vector.Round(Vector.ClampNative(channel, default, alpha)))) << shift;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector<uint> Apply(Vector<uint> pixels)
    {
        var (blue, green, red, alpha) = (Unpack(pixels, 0), Unpack(pixels, 8), Unpack(pixels, 16), Unpack(pixels, 24));
        var grey = ((0.299f * red) + (0.587f * green) + (0.114f * blue)) * (1 - Saturation);
        return Pack((grey + (blue * Saturation)) * Blue, alpha, 0)
            | Pack((grey + (green * Saturation)) * Green, alpha, 8)
            | Pack((grey + (red * Saturation)) * Red, alpha, 16)
            | Pack(alpha, alpha, 24);
    }
}
