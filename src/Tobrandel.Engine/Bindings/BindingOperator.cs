namespace Tobrandel.Engine;

/// <summary>A component that holds bindings and hears of their changes while it is enabled.</summary>
public abstract class BindingOperator : Component
{
    private readonly Signal _initialized = new();
    private bool _isInitialized;
    private Watcher? _watcher;

    public bool IsInitialized
    {
        get
        {
            _initialized.Track();
            return _isInitialized;
        }
    }

    /// <summary>The bindings to follow.</summary>
    protected virtual IEnumerable<IBinding> Bindings => [];

    protected bool AreBindingsInitialized => Bindings.All(binding => binding.IsInitialized);

    protected internal override IEnumerable<Component?> Companions => Bindings.Select(binding => binding.Provider);

    /// <summary>Runs an action as soon as every binding is initialised: within the call if they already are.</summary>
    protected void WhenBound(Action action)
    {
        if (AreBindingsInitialized)
            action();
        else
            After(Wait.Until(() => AreBindingsInitialized), action);
    }

    /// <summary>Runs once, when the component wakes.</summary>
    protected virtual void Init()
    {
    }

    protected virtual void Deinit()
    {
    }

    protected virtual void Enable()
    {
    }

    protected virtual void Disable()
    {
    }

    /// <summary>Runs on being enabled, and when the <see cref="ContextHolder"/> above gets another context.</summary>
    protected internal virtual void OnContextChanged()
    {
    }

    /// <summary>Runs when the component is enabled and when a binding changes, provided that all are initialised.</summary>
    protected virtual void OnBindingValuesChanged()
    {
    }

    protected sealed override void Awake()
    {
        Init();
        _isInitialized = true;
        _initialized.Notify();
    }

    protected sealed override void OnEnable()
    {
        Enable();
        OnContextChanged();
        if (!IsLive || !Bindings.Any())
            return;
        _watcher = new Watcher(TrackBindings, NoteChange);
        NoteChange();
    }

    protected sealed override void OnDisable()
    {
        _watcher?.Dispose();
        Disable();
    }

    protected sealed override void OnDestroy()
    {
        _isInitialized = false;
        Deinit();
    }

    private void TrackBindings()
    {
        foreach (var binding in Bindings)
            binding.Track();
    }

    private void NoteChange()
    {
        if (AreBindingsInitialized)
            OnBindingValuesChanged();
    }
}

/// <summary>Writes a bound value into another component.</summary>
public abstract class Setter<TTarget, T> : BindingOperator
{
    public required TTarget Target { get; init; }

    public required Binding<T> Data { get; init; }

    protected override IEnumerable<IBinding> Bindings => [Data];

    public abstract void UpdateTargetValue(TTarget target, T value);

    protected override void OnBindingValuesChanged() => UpdateTargetValue(Target, Data.Value);
}
