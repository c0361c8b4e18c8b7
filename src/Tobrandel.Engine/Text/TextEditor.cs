using System.Globalization;

namespace Tobrandel.Engine;

/// <summary>A text with a caret and a selection. It works on whole characters, however many code units they take.</summary>
internal sealed class TextEditor
{
    private int _anchor;

    public string Text
    {
        get;
        set
        {
            var wasAtEnd = Caret == field.Length && !HasSelection;
            field = value;
            Select(wasAtEnd ? value.Length : _anchor, wasAtEnd ? value.Length : Caret);
        }
    } = "";

    public int Caret { get; private set; }

    public int Start => Math.Min(_anchor, Caret);

    public int End => Math.Max(_anchor, Caret);

    public bool HasSelection => _anchor != Caret;

    public string Selection => Text[Start..End];

    public int Previous => Boundaries(Text).LastOrDefault(index => index < Caret);

    public int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void MoveTo(int index, bool extend) => Select(extend ? _anchor : index, index);

    public void Select(int anchor, int caret) => (_anchor, Caret) = (Snap(anchor), Snap(caret));

    public void SelectWord()
    {
        var (start, end) = (Caret, Caret);
        while (start > 0 && char.IsLetterOrDigit(Text[start - 1]))
            start--;
        while (end < Text.Length && char.IsLetterOrDigit(Text[end]))
            end++;
        Select(start, start == end ? Next : end);
    }

    /// <summary>Replaces the selection with as much of a text as keeps the whole within a number of characters.</summary>
    public void Replace(string text, int mostCharacters = int.MaxValue)
    {
        var (before, after) = (Text[..Start], Text[End..]);
        var room = Math.Max(mostCharacters - new StringInfo(before + after).LengthInTextElements, 0);
        var fitting = text[..Boundaries(text).Skip(room).FirstOrDefault(text.Length)];
        Text = before + fitting + after;
        MoveTo(before.Length + fitting.Length, extend: false);
    }

    /// <summary>Removes the selection or, without one, what lies between the caret and an index.</summary>
    public void EraseTowards(int index)
    {
        if (!HasSelection)
            MoveTo(index, extend: true);
        Replace("");
    }

    private static int[] Boundaries(string text) => StringInfo.ParseCombiningCharacters(text);

    private int Snap(int index) => Boundaries(Text).FirstOrDefault(boundary => boundary >= index, Text.Length);
}
