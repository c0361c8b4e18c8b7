namespace Tobrandel;

/// <summary>A step that calls an action.</summary>
public sealed class VexaUserEventer(Action? callback) : VexaUserSystemUpdater
{
    private readonly Action? _callback = callback;

    public override void OnUpdate() => Perform(() => _callback?.Invoke());
}

/// <summary>A step that switches nodes that are on off, and those that are off on.</summary>
public sealed class VexaObjectUpdater(params Node[] objects) : VexaUserSystemUpdater
{
    private readonly Node[] _object = objects;

    public override void OnUpdate() => Perform(() => Array.ForEach(_object, node => node.Active = !node.Active));
}

/// <summary>A step that is done once a condition holds.</summary>
public sealed class ConditionWaiter(Func<bool> condition) : VexaUserSystemUpdater
{
    public override void OnUpdate() => Perform([Wait.Until(condition)]);
}

/// <summary>A step that starts a task and is done when that is.</summary>
public sealed class TaskWaiter(Func<Task> start) : VexaUserSystemUpdater
{
    public override void OnUpdate()
    {
        var task = start();
        task.Forget();
        Perform([task]);
    }
}
