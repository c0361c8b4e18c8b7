/*
 * Init loads the sliders from the profile's colour, and the binding on Mixed then recolours the
 * name and the other graphics whenever a slider moves. The profile keeps its old colour until
 * PressSave. RGBchange separately writes one slider's number beside it.
 */
namespace Tobrandel;

/// <summary>Mixes the name colour from three sliders of 0 to 255. Only <see cref="PressSave"/> stores it.</summary>
public sealed class ProfileColorData(Slider red, Slider green, Slider blue, Label userNameText, params Graphic[] colors)
    : ProfileDataUploader
{
    private readonly Graphic[] _colors = colors;
    private readonly Slider _red = red;
    private readonly Slider _green = green;
    private readonly Slider _blue = blue;
    private readonly Label _userNameText = userNameText;

    /// <summary>
    /// Colour channels run from 0 to 1, so a slider at 51 gives 0.2. Init multiplies by the same
    /// 255.
    /// </summary>
    public Color Mixed => new(_red.Value / 255, _green.Value / 255, _blue.Value / 255);

    protected override IEnumerable<IBinding> Bindings => [Bind(() => Mixed)];

    public void PressSave() => Profile.Color = Mixed;

    protected override void Init() =>
        (_red.Value, _green.Value, _blue.Value) = (Profile.Color.R * 255, Profile.Color.G * 255, Profile.Color.B * 255);

    protected override void OnBindingValuesChanged()
    {
        _userNameText.Color = Mixed;
        // Each graphic keeps its own alpha, so translucent ones stay translucent.
        foreach (var graphic in _colors)
            graphic.Color = Mixed.WithAlpha(graphic.Color.A);
    }
}

/// <summary>Shows a slider's value.</summary>
public sealed class RGBchange(Label text, Slider slider) : BindingOperator
{
    protected override IEnumerable<IBinding> Bindings => [Bind(() => slider.Value)];

    public void RGB() => text.Text = $"{slider.Value:0}";

    protected override void OnBindingValuesChanged() => RGB();
}
