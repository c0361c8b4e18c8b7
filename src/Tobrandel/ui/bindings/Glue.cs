namespace Tobrandel;

/// <summary>Keeps a toggle in step with a bound bool.</summary>
public sealed class BooleanToggleUpdater : BindingOperator
{
    public required Binding<bool> Boolean { get; init; }

    public required Binding<Toggle> Toggle { get; init; }

    protected override IEnumerable<IBinding> Bindings => [Boolean, Toggle];

    public void UpdateToggle(bool isOn) => Toggle.Value.IsOn = isOn;

    protected override void OnBindingValuesChanged() => UpdateToggle(Boolean.Value);
}

/// <summary>Invokes a command once, as soon as a holder has a context.</summary>
public sealed class WaitCommand(Command command, ContextHolder holder) : Component
{
    private readonly Command _command = command;
    private readonly ContextHolder _holder = holder;

    protected override IEnumerable<Component?> Companions => [_command];

    protected override void Start() => After(Wait.Until(() => _holder.Context is not null), _command.Invoke);
}

/// <summary>Moves the home screen to the panel that it was left on, and provides whether that has been done.</summary>
public sealed class OutGamePanelInitalizer : DataProvider<bool>
{
    private bool _isInit;

    public required Binding<int> ViewIndex { get; init; }

    public required Binding<SnapScroll> SnapScroll { get; init; }

    public bool IsInit => _isInit;

    protected override IEnumerable<IBinding> Bindings => [ViewIndex, SnapScroll];

    protected override bool Compute() => IsInit;

    protected override void Init() => WhenBound(() =>
    {
        SnapScroll.Value.GoToPanel(ViewIndex.Value);
        _isInit = true;
        OnValueChanged();
    });
}
