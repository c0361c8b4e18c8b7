namespace Tobrandel.Engine;

/// <summary>A text that the player edits. <see cref="Text"/> and <see cref="IsFocused"/> are bindable.</summary>
public sealed partial class InputField : Control, IKeyboardHandler, IDragHandler
{
    private const float DoubleClickSeconds = 0.4f;
    private const float DoubleClickReach = 8;

    private readonly TextEditor _editor = new();
    private readonly Bindable<string> _text = new("");
    private readonly Bindable<bool> _isFocused = new(false);
    private string _composition = "";
    private PointerEvent? _lastPress;
    private bool _isAnnouncing;

    /// <summary>Shows the text, and scrolls behind its parent node, which it fills.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while there is no text.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>Hides the placeholder while the field has the keyboard, for a centred field whose caret would stand in it.</summary>
    public bool HidesPlaceholderWhileFocused { get; init; }

    /// <summary>Whether the text wraps and Enter starts a line.</summary>
    public bool IsMultiline { get; init; }

    /// <summary>The most characters that the player can enter; 0 for any number. A text set from code is never cut.</summary>
    public int MaxLength { get; set; }

    public bool IsDigitsOnly { get; set; }

    /// <summary>Leaves the player only selecting and copying.</summary>
    public bool IsReadOnly { get; set; }

    /// <summary>Raised on every change of the text, also one made from code.</summary>
    public SceneEvent<string> Changed { get; } = [];

    /// <summary>Raised by Enter in a field of one line.</summary>
    public SceneEvent<string> Submitted { get; } = [];

    /// <summary>Raised when the field loses the keyboard, in whatever way.</summary>
    public SceneEvent<string> EditEnded { get; } = [];

    public string Text
    {
        get => _text.Value;
        set
        {
            _editor.Text = value;
            Publish();
        }
    }

    public Font? Font
    {
        get => Label.Font;
        set => Label.Font = value;
    }

    public bool IsFocused => _isFocused.Value;

    /// <summary>Takes the keyboard.</summary>
    public void Activate()
    {
        if (IsLive && Interactable)
            InputRouter.Current.Focus = this;
    }

    internal void Deactivate()
    {
        if (InputRouter.Current.Focus == this)
            InputRouter.Current.Focus = null;
    }

    public void MoveCaretToEnd(bool extend = false)
    {
        _editor.MoveTo(_editor.Text.Length, extend);
        Show();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Activate();
        FinishComposing();
        _editor.MoveTo(IndexAt(pointer.Position), extend: false);
        if (_lastPress is { } last
            && pointer.PressTime - last.PressTime < DoubleClickSeconds
            && Vector2.Distance(pointer.Position, last.PressPosition) < DoubleClickReach)
        {
            _editor.SelectWord();
        }

        _lastPress = pointer;
        Show();
    }

    public void OnDrag(PointerEvent pointer)
    {
        _editor.MoveTo(IndexAt(pointer.Position), extend: true);
        Show();
    }

    public void OnFocus(bool hasFocus)
    {
        FinishComposing();
        _isFocused.Value = hasFocus;
        Show();
        if (hasFocus)
            return;
        App.Current.Host.SetTextEntry(null);
        EditEnded.Invoke(Text);
    }

    public bool OnKeyboard(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.TextComposed composed when !IsReadOnly:
                if (composed.Text != "")
                    _editor.Replace("");
                _composition = composed.Text;
                break;
            case InputEvent.TextTyped typed:
                _composition = "";
                Insert(typed.Text);
                break;
            case InputEvent.KeyPressed pressed:
                FinishComposing();
                Press(pressed.Key, pressed.WithShift);
                break;
        }

        Publish();
        return true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Deactivate();
    }

    private void Press(Key key, bool withShift)
    {
        switch (key)
        {
            case Key.Escape:
                Deactivate();
                break;
            case Key.Tab:
                PassFocus(backwards: withShift);
                break;
            case Key.Enter when IsMultiline:
                Insert("\n");
                break;
            case Key.Enter:
                Deactivate();
                Submitted.Invoke(Text);
                break;
            case Key.Backspace or Key.Delete when !IsReadOnly:
                _editor.EraseTowards(key == Key.Delete ? _editor.Next : _editor.Previous);
                break;
            case Key.SelectAll:
                _editor.Select(0, _editor.Text.Length);
                break;
            case Key.Copy or Key.Cut when _editor.HasSelection:
                Device.ClipboardText = _editor.Selection;
                if (key == Key.Cut && !IsReadOnly)
                    _editor.Replace("");
                break;
            case Key.Paste:
                Insert(Device.ClipboardText);
                break;
            case Key.Left or Key.Right when _editor.HasSelection && !withShift:
                _editor.MoveTo(key == Key.Left ? _editor.Start : _editor.End, extend: false);
                break;
            case Key.Left or Key.Right:
                _editor.MoveTo(key == Key.Left ? _editor.Previous : _editor.Next, withShift);
                break;
            case Key.Up or Key.Down:
                _editor.MoveTo(IndexOnLine(key == Key.Up ? -1 : 1), withShift);
                break;
            case Key.Home or Key.End:
                _editor.MoveTo(IndexOnLine(0, key == Key.Home ? float.MinValue : float.MaxValue), withShift);
                break;
        }
    }

    private void Insert(string text)
    {
        var lines = IsMultiline ? text.ReplaceLineEndings("\n") : text.Trim('\r', '\n').ReplaceLineEndings(" ");
        var allowed = string.Concat(lines.Replace('\t', ' ').Where(Allows));
        if (!IsReadOnly && allowed != "")
            _editor.Replace(allowed, MaxLength > 0 ? MaxLength : int.MaxValue);

        bool Allows(char character) =>
            IsDigitsOnly ? char.IsAsciiDigit(character) : character == '\n' || !char.IsControl(character);
    }

    // In Korean the last syllable typed is still being composed when the player reaches for a button.
    private void FinishComposing()
    {
        if (_composition == "")
            return;
        Insert(_composition);
        _composition = "";
        App.Current.Host.SetTextEntry(null);
        Publish();
    }

    private void PassFocus(bool backwards)
    {
        var screen = Node.FindAbove<Popup>()?.Node ?? Stage.Current.Scenes;
        var fields = screen.FindAll<InputField>().Where(other => other is { Interactable: true, IsReadOnly: false }).ToList();
        if (fields.IndexOf(this) is >= 0 and var index)
            fields[(index + fields.Count + (backwards ? -1 : 1)) % fields.Count].Activate();
    }

    private void Publish()
    {
        Show();

        // A listener may correct the text. The others then hear of that after the change itself, and so end on the true text.
        using var untracked = Watcher.Suspend();
        while (!_isAnnouncing && _text.Value != _editor.Text)
        {
            _isAnnouncing = true;
            _text.Value = _editor.Text;
            Changed.Invoke(_text.Value);
            _isAnnouncing = false;
        }
    }
}
