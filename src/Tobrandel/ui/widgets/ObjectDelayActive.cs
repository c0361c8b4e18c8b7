namespace Tobrandel;

/// <summary>Switches its node off a while after each time it is switched on.</summary>
public sealed class ObjectDelayActive(float delay = 1) : Component
{
    private readonly float _delay = delay;
    private Routine? _wait;

    protected override void OnEnable() => _wait = After(Wait.Seconds(_delay), () => Node.Active = false);

    protected override void OnDisable() => _wait?.Stop();
}
