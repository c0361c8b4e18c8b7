namespace Tobrandel;

/// <summary>Turns a bound value into on and off events, raised only when it crosses from one to the other.</summary>
public abstract class TargetEventRelay : BindingOperator
{
    private bool _isTarget;

    public bool IsTarget
    {
        get => _isTarget;
        init => _isTarget = value;
    }

    public SceneEvent<bool> OnChangedTarget { get; } = [];

    public SceneEvent OnTargetEvent { get; } = [];

    public SceneEvent OffTargetEvent { get; } = [];

    protected void Relay(bool isTarget)
    {
        if (_isTarget == isTarget)
            return;
        _isTarget = isTarget;
        (isTarget ? OnTargetEvent : OffTargetEvent).Invoke();
        OnChangedTarget.Invoke(isTarget);
    }
}

/// <summary>Says when a bound index reaches or leaves a target. Being disabled makes it look; being enabled does not.</summary>
public sealed class BindIndexEventChecker(Binding<int> bindData, int targetIndex) : TargetEventRelay
{
    private readonly Binding<int> _bindData = bindData;
    private readonly int _targetIndex = targetIndex;
    private bool _isEnabling;

    public int TargetIndex => _targetIndex;

    protected override IEnumerable<IBinding> Bindings => [_bindData];

    protected override void Enable() => _isEnabling = _bindData.IsInitialized;

    protected override void OnBindingValuesChanged()
    {
        if (_isEnabling)
            _isEnabling = false;
        else
            Evaluate();
    }

    protected override void Disable()
    {
        if (_bindData.IsInitialized)
            Evaluate();
    }

    private void Evaluate() => Relay(_bindData.Value == _targetIndex);
}

public sealed class BindingBooleanEvent : TargetEventRelay
{
    public required Binding<bool> Data { get; init; }

    /// <summary>The last value seen.</summary>
    public bool Boolean
    {
        get => IsTarget;
        init => IsTarget = value;
    }

    protected override IEnumerable<IBinding> Bindings => [Data];

    protected override void OnBindingValuesChanged() => Relay(Data.Value);
}
