/*
 * Mixes a name colour from three sliders and previews it on a name plate and a swatch.
 * ProfileColorData joins the sliders, the name label and the swatch, and its Mixed value feeds the
 * plate.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class NameColorPopup
{
    public static Node Build(Popup popup)
    {
        var sliders = Column(
            Channel("Red", Palette.Danger, out var red),
            Channel("Green", Palette.Mint, out var green),
            Channel("Blue", Palette.Blue, out var blue)).Gap(4);
        // The plate needs the mixer's colour and the mixer needs the plate's label. The lambda
        // captures the variable, so nothing may ask for the colour before the assignment below.
        ProfileColorData mixer = null!;
        var plate = ProfileCard.NamePlate(() => mixer.Mixed, out var name);
        mixer = new(red, green, blue, name, Outlined(Palette.Line, 32).As(out var swatch));
        return Dialog(
            popup,
            Texts.NameColor,
            mixer,
            Row(new Node(swatch).Sized(64), plate.Flexible()),
            sliders,
            PrimaryButton(Texts.Ok, (Action)mixer.PressSave + popup.Hide));
    }

    /// <summary>
    /// Whole steps from 0 to 255 match one byte of a colour channel; RGBchange ties the number
    /// beside the bar to the slider.
    /// </summary>
    private static Node Channel(string name, Color color, out Slider slider) =>
        Row(
            SliderBar(color, max: 255, wholeNumbers: true).Named(name).Flexible().Out(out slider),
            Text(out var value).Aligned(Anchor.Right).Width(60),
            new RGBchange(value, slider));
}
