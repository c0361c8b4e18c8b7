/*
 * Lays out the bubble tab as a column: the list of bubbles, a line of hints and three colour
 * sliders. The sliders share the bubble's one outline material, each with its own channel. The tab
 * component comes from the list and passes out to the caller.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

internal static class BubblePanel
{
    public static Node Build(SelectPublicController choice, BoothBubble bubble, out SpeechBubblePublic tab) =>
        Column(
                ItemLists.Bubbles(choice, bubble, out tab).Height(156),
                Row(
                    Text(Texts.BubbleOutline).FontSize(25),
                    Spacer(),
                    Icon(Icons.HandTap, Palette.Muted, 30),
                    Text(Texts.BubbleHowTo).Muted()).Gap(8).Padded(Margin, 0).Height(44),
                Row(
                    Channel(ColorChannel.Red, Palette.Danger, bubble.Outline),
                    Channel(ColorChannel.Green, Palette.Mint, bubble.Outline),
                    Channel(ColorChannel.Blue, Palette.Blue, bubble.Outline)).Padded(Margin, 0).Height(80))
            .Gap(8).Aligned(Anchor.Top);

    /// <summary>
    /// The label is made before the slider because ColorSlider needs it, although the row shows it
    /// afterwards.
    /// </summary>
    private static Node Channel(ColorChannel channel, Color color, FontMaterial outline)
    {
        var number = Text(out var label).Muted().Width(46);
        var slider = SliderBar(color, max: 255, wholeNumbers: true).With(new ColorSlider(channel, label, outline));
        return Row(slider.Named(channel.ToString()).Flexible(), number).Gap(2).Flexible();
    }
}
