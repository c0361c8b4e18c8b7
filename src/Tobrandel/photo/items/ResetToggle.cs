namespace Tobrandel;

/// <summary>Puts a set of toggles back to its first one whenever it is shown.</summary>
public sealed class ResetToggle(params Toggle[] toggles) : Component
{
    private readonly Toggle[] _toggles = toggles;

    /// <summary>False leaves all of them off.</summary>
    public bool IsOnReset { get; init; } = true;

    public void ToggleReset()
    {
        InitToggle();
        if (IsOnReset && _toggles is [var first, ..])
            first.IsOn = true;
    }

    public void InitToggle() => Array.ForEach(_toggles, toggle => toggle.IsOn = false);

    protected override void OnEnable() => ToggleReset();

    // Again, for the listeners that had not woken yet.
    protected override void Start() => ToggleReset();
}
