using System.Text.RegularExpressions;
using static Tobrandel.PartsType;

namespace Tobrandel.Tests;

/// <summary>Mouths, noses and make-up are one picture for every skin, so they must stand out from each of the sixteen.</summary>
public sealed class MarkContrastTests : IDisposable
{
    // A colour difference of about twenty-five reads at a glance on a face; one of fifteen is lost at the size of a portrait.
    private const float Readable = 25;

    private readonly Player _player = new Player().StartWithoutScene();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void EveryFaceMarkStandsOutFromEverySkin()
    {
        var parts = Path.Combine(_player.Host.ContentFolder, "art", "parts");
        var palette = PartPalette.Instance;
        var skins = PartPalette.Colors.Select(color => (color, Tone: Lab.Of(Parse(palette.RampOf(Skin, color).Base)))).ToArray();
        var marks =
            from type in new[] { Mouth, MakeUp, Nose }
            from path in Directory.GetFiles(parts, "*.svg", SearchOption.AllDirectories)
            where Path.GetFileName(Path.GetDirectoryName(path)) == PartFolders.Of(type)
            select (Name: Path.GetRelativePath(parts, path), Pixels: Painted(palette.RampOf, type, File.ReadAllText(path)));

        var faint =
            from mark in marks.AsParallel()
            from skin in skins
            let strength = Strength(mark.Pixels, skin.Tone)
            where strength < Readable
            orderby strength
            select $"{mark.Name} on {skin.color} skin: {strength:0}";

        var lost = faint.ToArray();
        Assert.True(lost.Length == 0, string.Join('\n', lost));
    }

    /// <summary>How far the strongest twentieth of a mark's paint lies from the skin it is painted on.</summary>
    private static float Strength(IReadOnlyList<(Color Premultiplied, float Alpha)> pixels, Lab skin)
    {
        var differences = pixels.Select(pixel => Lab.Of(Over(pixel, skin.Color)).DistanceTo(skin)).Order().ToArray();
        return differences[(int)(differences.Length * 0.95f)];
    }

    private static Color Over((Color Premultiplied, float Alpha) pixel, Color under) => new(
        pixel.Premultiplied.R + (under.R * (1 - pixel.Alpha)),
        pixel.Premultiplied.G + (under.G * (1 - pixel.Alpha)),
        pixel.Premultiplied.B + (under.B * (1 - pixel.Alpha)));

    private static List<(Color, float)> Painted(Func<PartsType, EPartsColor, Ramp> rampOf, PartsType type, string source)
    {
        // A mark that takes a colour is judged in the one it is first worn in.
        var worn = Regex.Match(source, "data-color=\"(\\w+)\"") is { Success: true } match ? Enum.Parse<EPartsColor>(match.Groups[1].Value) : default;
        using var texture = Sprite.FromSvg(() => rampOf(type, worn).Recolor(source)).Rasterize(360, 436);
        var bytes = texture.Pixels;
        var painted = new List<(Color, float)>();
        for (var i = 0; i < bytes.Length; i += 4)
        {
            if (bytes[i + 3] > 2)
                painted.Add((Color.Bytes(bytes[i + 2], bytes[i + 1], bytes[i], 255) with { A = 1 }, bytes[i + 3] / 255f));
        }

        return painted;
    }

    private static Color Parse(string html) => Color.TryParse(html, out var color) ? color : throw new FormatException(html);
}

/// <summary>A colour as people see it: lightness and two opponent axes, where equal distances look about equally far apart.</summary>
internal readonly record struct Lab(float L, float A, float B, Color Color)
{
    public static Lab Of(Color color)
    {
        var (r, g, b) = (Linear(color.R), Linear(color.G), Linear(color.B));
        var x = F(((0.4124f * r) + (0.3576f * g) + (0.1805f * b)) / 0.95047f);
        var y = F((0.2126f * r) + (0.7152f * g) + (0.0722f * b));
        var z = F(((0.0193f * r) + (0.1192f * g) + (0.9505f * b)) / 1.08883f);
        return new((116 * y) - 16, 500 * (x - y), 200 * (y - z), color);
    }

    public float DistanceTo(Lab other) =>
        MathF.Sqrt(((L - other.L) * (L - other.L)) + ((A - other.A) * (A - other.A)) + ((B - other.B) * (B - other.B)));

    private static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

    private static float F(float t) => t > 0.008856f ? MathF.Cbrt(t) : (7.787f * t) + (16f / 116);
}
