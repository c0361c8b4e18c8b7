namespace Tobrandel;

/// <summary>Lets a control be used only while a bound bool is true.</summary>
public sealed class ButtonInteractableSetter : BindingOperator
{
    public required Binding<bool> Data { get; init; }

    public required Binding<Control> TargetBinding { get; init; }

    protected override IEnumerable<IBinding> Bindings => [Data, TargetBinding];

    public void UpdateTargetValue(Control button, bool value) => button.Interactable = value;

    protected override void OnBindingValuesChanged() => UpdateTargetValue(TargetBinding.Value, Data.Value);
}

/// <summary>Keeps a toggle in step with a bound bool.</summary>
public sealed class BooleanToggleUpdater : BindingOperator
{
    public required Binding<bool> Boolean { get; init; }

    public required Binding<Toggle> Toggle { get; init; }

    protected override IEnumerable<IBinding> Bindings => [Boolean, Toggle];

    public void UpdateToggle(bool isOn) => Toggle.Value.IsOn = isOn;

    protected override void OnBindingValuesChanged() => UpdateToggle(Boolean.Value);
}
