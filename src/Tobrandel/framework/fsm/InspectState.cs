namespace OskanWork.FSM;

/// <summary>One state of an <see cref="InspectStateManager{T}"/>. It is enabled only while it is the current one.</summary>
public abstract class InspectStateBase<T> : Component where T : struct, Enum
{
    protected InspectStateBase() => Enabled = false;

    public abstract void StateInit(InspectStateManager<T> manager);

    public virtual void InitializeState()
    {
    }

    public virtual void StartState()
    {
    }

    public virtual void EndState()
    {
    }
}

/// <summary>A state that knows its machine by its own class.</summary>
public abstract class InspectState<T, TManager> : InspectStateBase<T>
    where T : struct, Enum
    where TManager : InspectStateManager<T>
{
    public bool OnInit { get; set; }

    /// <summary>Set when the machine wakes; it stays null in a machine of another class.</summary>
    public TManager Manager { get; private set; } = null!;

    public override void StateInit(InspectStateManager<T> manager)
    {
        if (OnInit)
            return;
        Manager = (manager as TManager)!;
        OnInit = true;
        InitializeState();
    }
}
