/*
 * Ties a slider to one outline channel of a set of text styles. Awake subscribes first and then
 * writes the starting colour, so the listener is in place when the slider is set. Later changes go
 * through OnSliderChanged to the styles and the number.
 */
namespace Tobrandel;

public enum ColorChannel
{
    Red,
    Green,
    Blue,
}

/// <summary>Sets one channel of some text styles' outline from the slider on its node, which runs from 0 to 255.</summary>
public sealed class ColorSlider(ColorChannel channel, Label number, params FontMaterial[] material) : Component
{
    private static readonly Color StartColor = new(2.1226091f, 0.5112043f, 0.7001276f);

    private readonly Label _number = number;

    private Slider Slider => Node.Require<Slider>();

    public void ColorInit()
    {
        foreach (var style in material)
        {
            style.OutlineColor = StartColor;
            Slider.Value = 255 * new Vector3(StartColor.R, StartColor.G, StartColor.B)[(int)channel];
        }

        _number.Text = $"{Slider.Value}";
    }

    public void OnSliderChanged(float value)
    {
        foreach (var style in material)
        {
            // Only the chosen channel is replaced, so sliders for the other channels can work on
            // the same styles; 51 gives 0.2.
            style.OutlineColor = channel switch
            {
                ColorChannel.Red => style.OutlineColor with { R = value / 255 },
                ColorChannel.Green => style.OutlineColor with { G = value / 255 },
                _ => style.OutlineColor with { B = value / 255 },
            };
        }

        _number.Text = $"{value}";
    }

    protected override void Awake()
    {
        Slider.Changed.Add(OnSliderChanged);
        ColorInit();
    }
}
