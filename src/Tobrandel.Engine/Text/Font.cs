using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tobrandel.Engine;

/// <summary>A list of the system's font families. Each character takes the first that has it, and else any font that does.</summary>
/// <param name="language">A tag such as "ja", which picks the regional form of a character in a fallback font.</param>
/// <param name="families">The families, best first.</param>
public sealed class Font(string language, params string[] families)
{
    private static readonly ConcurrentDictionary<string, Face> Faces = new();

    private readonly ConcurrentDictionary<Rune, Face> _faceOf = new();

    internal static Font Fallback { get; } = new("en", "Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans");

    /// <summary>Whether letters are drawn heavier than the faces are, for families whose boldest face is light beside the others.</summary>
    public bool IsEmboldened { get; init; }

    /// <summary>Finds and opens the faces of a text now, on any thread, so that a later frame need not.</summary>
    public void Prepare(string text)
    {
        using var scratch = new Texture(32, 32);
        using var canvas = new SKCanvas(scratch.Bitmap);
        using var paint = new SKPaint();
        new TextBlock(new ShapedText(text, this), fontSize: 16, widest: 32, align: 0).Paint(canvas, paint);
    }

    internal Face FaceFor(Rune character) => _faceOf.GetOrAdd(character, Choose);

    private static Face Share(SKTypeface typeface) => Faces.GetOrAdd(typeface.FamilyName, _ => new Face(typeface));

    private Face Choose(Rune character)
    {
        var fonts = SKFontManager.Default;
        foreach (var family in families)
        {
            if (!Faces.TryGetValue(family, out var face) && fonts.MatchFamily(family, SKFontStyle.Bold) is { } found && found.FamilyName == family)
                face = Share(found);
            if (face?.Has(character) == true)
                return face;
        }

        return Share(fonts.MatchCharacter(null, SKFontStyle.Bold, [language], character.Value) ?? SKTypeface.Default);
    }

    /// <summary>One typeface and its shaper, shared by every run in the process.</summary>
    internal sealed class Face(SKTypeface typeface)
    {
        private const float ShapingSize = 256;

        private readonly SKFont _font = new(typeface, ShapingSize);
        private readonly Lock _lock = new();
        private SKShaper? _shaper;

        public SKTypeface Typeface => typeface;

        public bool Has(Rune character)
        {
            lock (_lock)
                return _font.ContainsGlyph(character.Value);
        }

        /// <summary>Turns a stretch of text into glyphs, measured in ems.</summary>
        public void Shape(string text, int start, int end, List<Glyph> glyphs)
        {
            // A system with no font at all still gives a typeface, but one that cannot be shaped.
            if (typeface.GlyphCount == 0)
                return;
            using var buffer = new HarfBuzzSharp.Buffer();
            buffer.AddUtf16(text.AsSpan(start, end - start));
            buffer.GuessSegmentProperties();
            buffer.Direction = HarfBuzzSharp.Direction.LeftToRight;
            SKShaper.Result shaped;
            lock (_lock)
                shaped = (_shaper ??= new SKShaper(typeface)).Shape(buffer, _font);
            for (var i = 0; i < shaped.Points.Length; i++)
            {
                var next = i + 1 < shaped.Points.Length ? shaped.Points[i + 1].X : shaped.Width;
                var advance = (next - shaped.Points[i].X) / ShapingSize;
                glyphs.Add(new(this, (ushort)shaped.Codepoints[i], start + (int)shaped.Clusters[i], advance, shaped.Points[i].Y / ShapingSize));
            }
        }
    }
}

/// <summary>A shaped glyph and the index of the character it begins with.</summary>
internal readonly record struct Glyph(Font.Face Face, ushort Id, int Index, float Advance, float Drop);
