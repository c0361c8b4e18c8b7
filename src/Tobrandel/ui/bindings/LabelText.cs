namespace Tobrandel;

public sealed class LabelTextGetter : Getter<Label, string>
{
    protected override string Compute() => Target.Text;
}

public sealed class LabelTextSetter(SizeFitter? fitter = null, bool updateFitter = false) : Setter<Label, string?>
{
    private readonly SizeFitter? _fitter = fitter;
    private readonly bool _updateFitter = updateFitter;

    public override void UpdateTargetValue(Label target, string? value)
    {
        target.Text = value ?? "";
        var fitter = _updateFitter ? _fitter ?? Node.Get<SizeFitter>() : null;
        fitter?.FitVertically();
        fitter?.FitHorizontally();
    }
}

public sealed class ButtonInteractableSetter : BindingOperator
{
    public required Binding<bool> Data { get; init; }

    public required Binding<Control> TargetBinding { get; init; }

    protected override IEnumerable<IBinding> Bindings => [Data, TargetBinding];

    public void UpdateTargetValue(Control button, bool value) => button.Interactable = value;

    protected override void OnBindingValuesChanged() => UpdateTargetValue(TargetBinding.Value, Data.Value);
}
