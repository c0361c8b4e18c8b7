/*
 * Swaps a label's font material as its toggle changes. The base class listens to the toggle only
 * while it is enabled, and asks MaterialFor for the material of each state. One subclass answers
 * from two materials given at construction, the other asks LocalizeDataManager.
 */
namespace Tobrandel;

/// <summary>Styles a toggle's label by its state, and makes the mark that goes with it as wide as the text.</summary>
public abstract class TextToggle(Toggle toggle, Label text, Node image) : Component
{
    private readonly Toggle _toggle = toggle;
    private readonly Label _text = text;
    private readonly Node _image = image;

    protected abstract FontMaterial? MaterialFor(bool isOn);

    protected override void OnEnable()
    {
        _toggle.Changed.Add(Apply);
        // Changes made while this was disabled were not heard, so the present state is applied at
        // once.
        Apply(_toggle.IsOn);
    }

    protected override void Start()
    {
        // Start is the only place that measures, so a text set later leaves the image at this
        // width.
        _image.Width(_text.MeasureWidth());
        Apply(_toggle.IsOn);
    }

    protected override void OnDisable() => _toggle.Changed.Remove(Apply);

    private void Apply(bool isOn) => _text.Material = MaterialFor(isOn);
}

public sealed class StyleTextToggle(Toggle toggle, Label text, Node image, FontMaterial? active, FontMaterial? nonActive)
    : TextToggle(toggle, text, image)
{
    private readonly FontMaterial? _Active = active;
    private readonly FontMaterial? _NonActive = nonActive;

    protected override FontMaterial? MaterialFor(bool isOn) => isOn ? _Active : _NonActive;
}

/// <summary>Takes its two styles from the current language.</summary>
public sealed class VexaTextToggle(Toggle toggle, Label text, Node image, FontMaterials whenOn, FontMaterials whenOff)
    : TextToggle(toggle, text, image)
{
    private readonly FontMaterials _materialType1 = whenOn;
    private readonly FontMaterials _materialType2 = whenOff;

    public FontMaterials MaterialType1 => _materialType1;

    public FontMaterials MaterialType2 => _materialType2;

    /// <summary>
    /// Nothing is cached: the lookup is made anew at each toggle, enable and start.
    /// </summary>
    protected override FontMaterial? MaterialFor(bool isOn) =>
        LocalizeDataManager.Instance.GetMaterial(isOn ? MaterialType1 : MaterialType2);
}
