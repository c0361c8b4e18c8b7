namespace Tobrandel;

/// <summary>One colour button: on while the selected part is worn in its colour, and choosing it makes that so.</summary>
public sealed class ColorToggle(MakePartsController make, EPartsColor color, Toggle toggle, VexaMakeContext makeContext)
    : BindingOperator
{
    private readonly MakePartsController _make = make;
    private readonly EPartsColor _color = color;
    private readonly Toggle _toggle = toggle;
    private readonly VexaMakeContext _makeContext = makeContext;

    /// <summary>The tones that the colour gives the selected part, which for skin are not those of its name.</summary>
    public Ramp Ramp => PartPalette.Instance.RampOf(_makeContext.SelectedType, _color);

    protected override IEnumerable<IBinding> Bindings => [Bind(() => IsWorn)];

    private bool IsWorn => _make.Info[_makeContext.SelectedType].PartsColor == (int)_color;

    public void OnPressColor(bool on)
    {
        if (!on || IsWorn || MakeResourceManager.Instance.PartOf(_makeContext.SelectPart) is not { } part)
            return;
        _make.LoadData(part, _color);
        _make.GetPartsDataFromType(part.Type)?.Drawing(part.Type);
    }

    protected override void Init() => _toggle.Changed.Add(OnPressColor);

    protected override void OnBindingValuesChanged() => _toggle.IsOn = IsWorn;
}
