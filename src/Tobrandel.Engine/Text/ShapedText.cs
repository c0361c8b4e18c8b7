using System.Globalization;
using System.Text;

namespace Tobrandel.Engine;

/// <summary>A text as glyphs, at no size in particular, and the places where its lines may break.</summary>
internal sealed class ShapedText
{
    // Closing marks, small kana, the long-vowel mark and iteration marks never start a line, and opening marks never end one.
    private const string NeverStartsLine =
        "、。，．：；！？）］｝〕〗〙」』】〉》〟’”ー～〜…‥・々〻ゝゞヽヾぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ｡｣､･ｧｨｩｪｫｬｭｮｯｰ!?,.:;)%";

    private const string NeverEndsLine = "（［｛〔〖〘「『【〈《〝‘“｢(";

    public ShapedText(string text, Font font)
    {
        (Text, Font) = (text, font);
        Font.Face? runFace = null;
        var runStart = 0;
        for (var i = 0; i < text.Length; i = Next(i))
        {
            Rune.DecodeFromUtf16(text.AsSpan(i), out var character, out _);
            var face = Rune.IsControl(character) ? null : font.FaceFor(character);
            if (face == runFace)
                continue;
            runFace?.Shape(text, runStart, i, Glyphs);
            (runFace, runStart) = (face, i);
        }

        runFace?.Shape(text, runStart, text.Length, Glyphs);
        Offsets = new float[text.Length + 1];
        foreach (var glyph in Glyphs)
            Offsets[glyph.Index + 1] += glyph.Advance;
        for (var i = 1; i < Offsets.Length; i++)
            Offsets[i] += Offsets[i - 1];
    }

    public string Text { get; }

    public Font Font { get; }

    public List<Glyph> Glyphs { get; } = [];

    /// <summary>For each index, the width in ems of the text before it.</summary>
    public float[] Offsets { get; }

    /// <summary>The index after the whole character, with its marks, that starts at this one.</summary>
    public int Next(int index) => index + StringInfo.GetNextTextElementLength(Text, index);

    public bool MayBreakBefore(int index)
    {
        var (before, after) = (Text[index - 1], Text[index]);
        return after != ' '
            && !NeverStartsLine.Contains(after)
            && !NeverEndsLine.Contains(before)
            && (before is ' ' or '-' || IsWrittenWithoutSpaces(before) || IsWrittenWithoutSpaces(after));
    }

    private static bool IsWrittenWithoutSpaces(char character) => character is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or >= '\uFF00';
}
