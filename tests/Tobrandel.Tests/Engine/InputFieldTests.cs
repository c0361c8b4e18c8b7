/*
 * Drives a single-line field, a text area and a dropdown through simulated keys, typing,
 * composition and pointer input, and checks the text, focus and events that result. The
 * constructor builds all three in one column and clicks the line, so each test begins with the
 * keyboard in it. A test that needs the area or the dropdown moves there first. The stored text
 * and the text on the label are compared separately where they may differ.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Tests;

public sealed class InputFieldTests : IDisposable
{
    private readonly Player _player = new Player().StartWithoutScene();
    private readonly InputField _line;
    private readonly InputField _area;
    private readonly Dropdown _dropdown;

    public InputFieldTests()
    {
        _player.Add(Column(TextField(out _line, Texts.Save), TextArea(out _area), DropdownBox(out _dropdown)).Width(400));
        _player.Click(_line.Node);
    }

    /// <summary>Keys are given by name, with a plus for Shift; anything else is typed.</summary>
    [Theory]
    [InlineData("abc Left Left X", "aXbc")]
    [InlineData("abc Home Delete End Backspace Delete", "b")]
    [InlineData("abcd +Left +Left Cut Home Paste Paste", "cdcdab")]
    [InlineData("abc SelectAll Copy Right Paste +Home Left X", "Xabcabc")]
    [InlineData("a👩‍👩‍👧e\u0301 Left Backspace", "ae\u0301")]
    [InlineData("<b>{0}</b>\r\nnext\u0007\n", "<b>{0}</b> next")]
    public void KeysEditWholeCharacters(string script, string expected)
    {
        foreach (var word in script.Split(' '))
        {
            // A word that names a key is pressed and the rest is typed. In "abcd +Left +Left Cut
            // Home Paste Paste", Shift selects "cd", Cut leaves "ab", and two pastes at the start
            // give "cdcdab".
            if (Enum.TryParse<Key>(word.TrimStart('+'), out var key))
                _player.Press(key, withShift: word[0] == '+');
            else
                _player.Type(word);
        }

        Assert.Equal((expected, expected), (_line.Text, _line.Label.Text));
    }

    [Fact]
    public void OnlyACentredFieldHidesItsPlaceholderWhileItHasTheKeyboard()
    {
        _player.Add(TextField(out var centred, Texts.Save, centred: true).Width(400).At(Anchor.Bottom, 0, 40));
        bool Hints(InputField field) => field.Placeholder!.IsLive;

        Assert.Equal((true, true), (Hints(_line), Hints(centred)));
        _player.Click(centred.Node);
        Assert.Equal((true, false), (Hints(_line), Hints(centred)));
        // Typing and erasing leaves the centred field empty again, so its hint may return once the
        // keyboard goes elsewhere.
        _player.Type("x");
        _player.Press(Key.Backspace);
        _player.Click(_line.Node);
        Assert.Equal((true, true), (Hints(_line), Hints(centred)));
    }

    [Fact]
    public void LimitsHoldForThePlayerButNeverCutAStoredText()
    {
        (_line.MaxLength, _line.IsDigitsOnly) = (3, true);
        // The letter and the dash are dropped, and of the digits 12345 the first three fit.
        _player.Type("1a2-345");
        Assert.Equal("123", _line.Text);

        // Text set from code passes both limits. The field is then over its length, so the typed 7
        // is refused, though it is a digit.
        _line.Text = "stored";
        _player.Type("7");
        _line.IsReadOnly = true;
        _player.Press(Key.Backspace);
        _player.Press(Key.SelectAll);
        // In a read-only field, Cut still copies the selection but removes nothing.
        _player.Press(Key.Cut);
        Assert.Equal(("stored", "stored"), (_line.Text, _player.Host.ClipboardText));
    }

    [Fact]
    public void ThePointerSelectsByDoubleClickAndByDrag()
    {
        _player.Type("one two three");
        // Two clicks at one place make a double click. Index 5 lies within "two", so that word
        // alone is selected and typing replaces it.
        _player.ClickAt(PlaceOf(5));
        _player.ClickAt(PlaceOf(5));
        _player.Type("2");
        Assert.Equal("one 2 three", _line.Text);

        // The text now has 11 characters, so the drag runs backwards from its end to index 3 and
        // selects " 2 three".
        _player.Drag(PlaceOf(11), by: PlaceOf(3) - PlaceOf(11));
        _player.Press(Key.Delete);
        Assert.Equal("one", _line.Text);

        // Measures the label as it is now, so a place must be taken after the edit before it.
        Vector2 PlaceOf(int index) =>
            new(_line.Label.Node.WorldRect.X + _line.Label.Block.CaretAt(index).X, _line.Node.WorldRect.Center.Y);
    }

    [Fact]
    public void WhatIsStillBeingComposedIsShownAndKeptOnLeaving()
    {
        string? ended = null;
        _line.EditEnded.Add(text => ended = text);
        // The typed syllable is committed to Text, while the one still being composed shows on the
        // label alone.
        _player.Send(new InputEvent.TextComposed("하"), new InputEvent.TextTyped("한"), new InputEvent.TextComposed("글"));
        Assert.Equal(("한", "한글"), (_line.Text, _line.Label.Text));

        // Clicking away ends the edit, and the unfinished syllable must be committed before
        // EditEnded is raised.
        _player.ClickAt(Vector2.One);

        Assert.Equal("한글", ended);
    }

    [Fact]
    public void EscapeOnlyLeavesTheFieldAndEnterSubmitsIt()
    {
        var submitted = new List<string>();
        _line.Submitted.Add(submitted.Add);
        _player.Type("name");
        _player.Press(Key.Escape);
        // The field uses up the Escape, so the rest of the app does not see the key go down.
        Assert.False(_line.IsFocused || _player.App.Input.WentDown(Key.Escape));

        _line.Activate();
        _player.Press(Key.Enter);
        Assert.Equal(["name"], submitted);
    }

    [Fact]
    public void ListenersEndOnTheCorrectedText()
    {
        var (heard, bound) = ("", "");
        // This listener changes the text while Changed is being raised, and the one added after it
        // must still end on the corrected text.
        _line.Changed.Add(new InputFieldTextUpper(_line).UpdateField);
        _line.Changed.Add(text => heard = text);
        _player.Add(Watch<string?>(new InputTextProvider { TargetBinding = _line }, text => bound = text));

        _player.Type("ac");
        _player.Press(Key.Left);
        // The caret must survive the correction: if it jumped to the end after the first b, the
        // second would give "ABCB".
        _player.Type("b");
        _player.Type("b");

        Assert.Equal(("ABBC", "ABBC"), (heard, bound));
    }

    [Fact]
    public void SeveralLinesScrollToKeepTheCaretInView()
    {
        _player.Press(Key.Tab);
        _player.Type("1\n2\n3\n4\n5\n6\n7\n8");
        // Enter adds an empty ninth line here instead of submitting, so Up lands at the start of
        // the eighth.
        _player.Press(Key.Enter);
        _player.Press(Key.Up);
        _player.Type("!");

        Assert.EndsWith("7\n!8\n", _area.Text);
        // Y is the bottom edge; with the two level, the text is scrolled to its end.
        Assert.Equal(_area.Label.Node.Parent!.WorldRect.Y, _area.Label.Node.WorldRect.Y, 0.5f);
    }

    [Fact]
    public void EndStaysOnAWrappedLine()
    {
        _area.Text = "A text that is too long for just one line";
        _area.Activate();
        _player.Press(Key.Up);
        _player.Press(Key.Up);
        // The end of a wrapped line and the start of the next share one index. End must remember
        // the upper line, or Home would go to the start of the second.
        _player.Press(Key.End);
        _player.Press(Key.Home);
        _player.Type("!");

        Assert.StartsWith("!A", _area.Text);
    }

    [Fact]
    public void ADropdownTakesAChoiceAndWhatClosesItDoesNothingElse()
    {
        var chosen = new List<int>();
        _dropdown.Options = [.. Enumerable.Range(0, 20).Select(i => $"Theme {i}")];
        _dropdown.Changed.Add(chosen.Add);

        _player.Click(_dropdown.Node);
        _player.Click("Option15");
        _player.Click(_dropdown.Node);
        _player.Press(Key.Escape);
        Assert.False(_dropdown.IsOpen || _player.App.Input.WentDown(Key.Escape));
        _player.Click(_dropdown.Node);
        _player.ClickAt(Vector2.One);
        Assert.False(_dropdown.IsOpen);
        Assert.True(_player.Sees("Theme 15"));

        // Choice 15 no longer exists among two options, so it falls back to the last, 1, and
        // listeners hear of it. Closing by Escape or a click outside added nothing.
        _dropdown.Options = ["All", "Street"];
        Assert.Equal([15, 1], chosen);
    }

    public void Dispose() => _player.Dispose();
}
