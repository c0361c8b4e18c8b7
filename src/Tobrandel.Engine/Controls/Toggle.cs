namespace Tobrandel.Engine;

/// <summary>A switch. It fires at once on every change, also one made from code. <see cref="IsOn"/> is bindable.</summary>
public sealed class Toggle : Control
{
    private readonly Signal _changed = new();
    private bool _isOn;

    public SceneEvent<bool> Changed { get; } = [];

    public bool IsOn
    {
        get
        {
            _changed.Track();
            return _isOn;
        }
        set
        {
            if (_isOn == value)
                return;
            _isOn = value;
            if (value)
                Group?.TurnOffAllBut(this);
            _changed.Notify();
            Changed.Invoke(value);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            (field = value)?.Members.Add(this);
        }
    }

    protected override void Act()
    {
        if (!IsOn || Group is null || Group.AllowsNone)
            IsOn = !IsOn;
    }

    protected override void OnDestroy() => Group = null;
}

/// <summary>Toggles of which at most one is on. The old one turns off before the new one says that it is on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click on the toggle that is on turns it off. Code always can.</summary>
    public bool AllowsNone { get; init; }

    public Toggle? Current => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];

    internal void TurnOffAllBut(Toggle chosen)
    {
        using var untracked = Watcher.Suspend();
        foreach (var other in Members.Where(toggle => toggle != chosen).ToArray())
            other.IsOn = false;
    }
}
