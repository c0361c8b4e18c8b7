using SkiaSharp;

namespace Tobrandel.Engine;

/// <summary>A text broken into lines at one size. Places in it are counted from its top left.</summary>
public sealed class TextBlock
{
    private const float LineSpacing = 1.3f;
    private const float Baseline = 1.01f;

    private readonly ShapedText _shaped;
    private readonly float _align;
    private readonly List<(int Start, int End)> _lines = [];

    internal TextBlock(ShapedText shaped, float fontSize, float widest, float align)
    {
        (_shaped, FontSize, _align) = (shaped, fontSize, align);
        var text = shaped.Text;
        var (start, lastBreak) = (0, 0);
        for (var i = 0; i < text.Length; i = shaped.Next(i))
        {
            if (i > start && shaped.MayBreakBefore(i))
                lastBreak = i;
            if (text[i] is '\n' or '\r')
            {
                _lines.Add((start, i));
                start = shaped.Next(i);
            }
            else if (i > start && text[i] != ' ' && Span(start, shaped.Next(i)) > widest + 0.01f)
            {
                SplitsWords |= lastBreak <= start;
                _lines.Add((start, lastBreak > start ? lastBreak : i));
                start = _lines[^1].End;
            }
        }

        _lines.Add((start, text.Length));
        Size = new(_lines.Max(InkWidth), _lines.Count * LineHeight);
    }

    public float FontSize { get; }

    internal float LineHeight => FontSize * LineSpacing;

    public Vector2 Size { get; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    internal bool SplitsWords { get; }

    /// <summary>The top of a caret that stands before the character at an index.</summary>
    public Vector2 CaretAt(int index)
    {
        index = Math.Clamp(index, 0, _shaped.Text.Length);
        var row = _lines.FindLastIndex(line => line.Start <= index);
        return new(Indent(_lines[row]) + Span(_lines[row].Start, index), row * LineHeight);
    }

    /// <summary>The caret index nearest to a point.</summary>
    internal int IndexAt(Vector2 point)
    {
        var line = _lines[Math.Clamp((int)MathF.Floor(point.Y / LineHeight), 0, _lines.Count - 1)];
        var index = line.Start;

        // The end of a wrapped line is the start of the next, which is where a caret there would be drawn.
        var last = _lines.Exists(other => other.Start == line.End && other != line) ? line.End - 1 : line.End;
        while (index < last && _shaped.Next(index) <= last && Middle(index) < point.X)
            index = _shaped.Next(index);
        return index;

        float Middle(int at) => Indent(line) + Span(line.Start, at) + (Span(at, _shaped.Next(at)) / 2);
    }

    /// <summary>The rectangles that a range of the text covers, one for each line.</summary>
    public IEnumerable<Rect> Cover(int from, int to) =>
        from entry in _lines.Index()
        let start = Math.Max(@from, entry.Item.Start)
        let end = Math.Min(to, entry.Item.End)
        where start < end
        select new Rect(Indent(entry.Item) + Span(entry.Item.Start, start), entry.Index * LineHeight, Span(start, end), LineHeight);

    internal void Paint(SKCanvas canvas, SKPaint paint)
    {
        using var font = new SKFont
        {
            Size = FontSize,
            Subpixel = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            Embolden = _shaped.Font.IsEmboldened,
        };
        using var builder = new SKTextBlobBuilder();
        foreach (var (row, line) in _lines.Index())
        {
            var pen = Indent(line);
            foreach (var glyph in _shaped.Glyphs.Where(glyph => glyph.Index >= line.Start && glyph.Index < line.End))
            {
                font.Typeface = glyph.Face.Typeface;
                builder.AddPositionedRun([glyph.Id], font, [new(pen, (row * LineHeight) + ((Baseline + glyph.Drop) * FontSize))]);
                pen += glyph.Advance * FontSize;
            }
        }

        using var blob = builder.Build();
        if (blob is not null)
            canvas.DrawText(blob, 0, 0, paint);
    }

    private float Span(int start, int end) => (_shaped.Offsets[end] - _shaped.Offsets[start]) * FontSize;

    private float InkWidth((int Start, int End) line) =>
        Span(line.Start, line.Start + _shaped.Text.AsSpan(line.Start, line.End - line.Start).TrimEnd(' ').Length);

    private float Indent((int Start, int End) line) => (Size.X - InkWidth(line)) * _align;
}
