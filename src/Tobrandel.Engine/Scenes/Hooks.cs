namespace Tobrandel.Engine;

/// <summary>Lets a scene wire an action to a moment in a node's life without a component class of its own.</summary>
public sealed class Hooks : Component
{
    public Action? Enabling { get; init; }

    public Action? Starting { get; init; }

    public Action? EveryFrame { get; init; }

    public Action? Disabling { get; init; }

    protected override void OnEnable() => Enabling?.Invoke();

    protected override void Start() => Starting?.Invoke();

    protected internal override void Update() => EveryFrame?.Invoke();

    protected override void OnDisable() => Disabling?.Invoke();
}
