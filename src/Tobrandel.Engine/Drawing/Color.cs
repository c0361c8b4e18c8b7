/*
 * Keeps a colour as four floats that no constructor or operator here limits to 0 to 1; only the
 * conversion to Skia's bytes clamps them.
 */
using SkiaSharp;

namespace Tobrandel.Engine;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Bytes(int red, int green, int blue, int alpha = 255) => new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => Bytes((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF);

    /// <summary>Reads "#RGB", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(string? html, out Color color)
    {
        // Skia reads eight digits with alpha first, so the last two move to the front: "#11223380"
        // is parsed as "#80112233".
        var alphaFirst = html is ['#', ..] ? html.Length == 9 ? $"#{html[7..]}{html[1..7]}" : html : "";
        var isColor = SKColor.TryParse(alphaFirst, out var parsed);
        // After a failed parse this is transparent black, equal to Clear.
        color = From(parsed);
        return isColor;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Ease.Lerp(from.R, to.R, t), Ease.Lerp(from.G, to.G, t), Ease.Lerp(from.B, to.B, t), Ease.Lerp(from.A, to.A, t));

    /// <summary>
    /// Alpha is multiplied too, so two half-transparent colours give 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal static Color From(SKColor color) => Bytes(color.Red, color.Green, color.Blue, color.Alpha);

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// Rounding, where a bare cast would truncate, returns the same byte that Bytes divided by 255;
    /// 0.5 becomes 127.5 and then 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
