/*
 * Turns a slider's value into a grey and writes it to the view's images, inactive ones included.
 * Images with a white material are skipped and keep the colour they have. FilterToggle calls
 * PressFilter once it has handed out a material.
 */
namespace Tobrandel;

/// <summary>The brightness of a picture's filter: a grey over every image that has a coloured material.</summary>
public sealed class FilterControl(Slider slider, Label text, Node view) : Component
{
    public const float MAX_FILTER_VALUE = 205;

    private const float Tolerance = 0.00001f;

    private readonly Slider _slider = slider;
    private readonly Label _text = text;
    private readonly Node _view = view;

    /// <summary>What the filters' previews show.</summary>
    public Sprite? FilterImage { get; private set; }

    /// <summary>
    /// A slider value of 1 gives 205 / 255, about 0.8.
    /// </summary>
    public static float GreyAt(float sliderValue) => MAX_FILTER_VALUE * sliderValue / 255;

    /// <summary>
    /// No material counts as white. Alpha is compared too, so a see-through white does not.
    /// </summary>
    public static bool IsWhite(Material? material) =>
        material?.Color is not { } color || Vector4.Distance(new(color.R, color.G, color.B, color.A), Vector4.One) < Tolerance;

    public void PressFilter()
    {
        foreach (var image in _view.FindAll<Image>(includeInactive: true))
            SetFilterValue(image);
    }

    public void SetFilterValue(Image image)
    {
        var grey = GreyAt(_slider.Value);
        if (!IsWhite(image.Material))
            image.Color = new(grey, grey, grey);
    }

    public void SetFilter(Sprite sprite) => FilterImage = sprite;

    /// <summary>
    /// The cast drops the fraction: 0.567 shows as 56.
    /// </summary>
    public void SetTextToValue() => _text.Text = ((int)(_slider.Value * 100)).ToString();
}
