namespace Tobrandel.Engine;

/// <summary>One choice out of a list that opens over everything. All of its state is bindable.</summary>
public sealed class Dropdown : Control
{
    private const float Gap = 8;

    private readonly Bindable<IReadOnlyList<string>> _options = new([]);
    private readonly Bindable<int> _value = new(0);
    private readonly Bindable<Node?> _sheet = new(null);

    /// <summary>Builds the open list with a height of its own. Its rows call <see cref="Choose"/>.</summary>
    public required Func<Dropdown, Node> List { get; init; }

    /// <summary>Raised on every change of the value, also one made from code.</summary>
    public SceneEvent<int> Changed { get; } = [];

    /// <summary>The texts to choose from. Setting them keeps the value if there still is such an option.</summary>
    public IReadOnlyList<string> Options
    {
        get => _options.Value;
        set
        {
            Close();
            _options.Value = value;
            Value = Value;
        }
    }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value.Value;
        set
        {
            value = Math.Max(Math.Min(value, Options.Count - 1), 0);
            if (value == Value)
                return;
            _value.Value = value;
            Changed.Invoke(value);
        }
    }

    /// <summary>The text of the chosen option.</summary>
    public string Caption => Options.ElementAtOrDefault(Value) ?? "";

    public bool IsOpen => _sheet.Value is not null;

    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    public void Close()
    {
        var sheet = _sheet.Value;
        _sheet.Value = null;
        sheet?.Destroy();
    }

    protected override void Act()
    {
        var (box, list) = (Node.WorldRect, List(this).Width(Node.ActualSize.X));
        var height = list.WantedHeight(box.Width);
        var y = box.Y - Gap - height >= 0 ? box.Y - Gap - height : Math.Min(box.Max.Y + Gap, Screen.Size.Y - height);
        _sheet.Value = Stage.Current.Overlay.Add(new Node("Options", new Sheet(this), list.At(Anchor.BottomLeft, box.X, y)));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    /// <summary>Lies behind the list and holds the keyboard, so that what closes the list does nothing else.</summary>
    private sealed class Sheet(Dropdown owner) : Component, IPressHandler, IKeyboardHandler
    {
        public void OnClick(PointerEvent pointer) => owner.Close();

        public bool OnKeyboard(InputEvent input)
        {
            if (input is InputEvent.KeyPressed { Key: Key.Escape or Key.Enter })
                owner.Close();
            else if (input is InputEvent.KeyPressed { Key: (Key.Up or Key.Down) and var key })
                owner.Value += key == Key.Up ? -1 : 1;
            return true;
        }

        public void OnFocus(bool hasFocus)
        {
            if (!hasFocus)
                owner.Close();
        }

        protected override void OnEnable() => InputRouter.Current.Focus = this;

        protected override void OnDisable()
        {
            if (InputRouter.Current.Focus == this)
                InputRouter.Current.Focus = null;
        }
    }
}
