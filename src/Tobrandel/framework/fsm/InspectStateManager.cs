namespace OskanWork.FSM;

/// <summary>When a machine enters its start state by itself.</summary>
public enum InspectStateManagerOption
{
    None,
    Start,
    Awake,
}

public sealed class InspectStateDictionary<T> : OrderedDictionary<T, InspectStateBase<T>> where T : struct, Enum;

/// <summary>A state machine whose states are components, of which only the current one is enabled.</summary>
public abstract class InspectStateManager<T> : Component where T : struct, Enum
{
    private readonly Bindable<T> _current = new(default);

    public InspectStateDictionary<T> States { get; } = [];

    public T StartState { get; set; }

    /// <summary>Bindable, so a screen can follow the phase.</summary>
    public T CurrState => _current.Value;

    public InspectStateManagerOption StateOption { get; init; } = InspectStateManagerOption.Awake;

    /// <summary>True until the first change.</summary>
    public bool FirstState { get; private set; } = true;

    protected override IEnumerable<Component?> Companions => States.Values;

    public void ChangeState(T state)
    {
        if (!FirstState)
            States[CurrState].EndState();
        FirstState = false;
        foreach (var other in States.Values)
            other.Enabled = false;
        var next = States[state];
        _current.Value = state;
        next.Enabled = true;
        next.StartState();
    }

    public void CheckStateOption(InspectStateManagerOption option)
    {
        if (option == StateOption)
            ChangeState(StartState);
    }

    public void OnSetting()
    {
        foreach (var state in States.Values)
            state.StateInit(this);
        OnInitialize();
    }

    /// <summary>Runs once, after every state has been initialised.</summary>
    protected abstract void OnInitialize();

    protected override void Awake()
    {
        OnSetting();
        CheckStateOption(InspectStateManagerOption.Awake);
    }

    protected override void Start() => CheckStateOption(InspectStateManagerOption.Start);
}
