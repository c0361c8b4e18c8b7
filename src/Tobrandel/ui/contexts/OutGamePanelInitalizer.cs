namespace Tobrandel;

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
