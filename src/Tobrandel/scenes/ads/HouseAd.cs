/*
 * Draws the full-screen ad and the banner that Game.Launch hands to HouseAds. Each picks one pitch
 * at random, which sets its theme, line and colours. The full-screen ad takes its time from a
 * HouseAdShowing: closing goes to the showing, and the popup hides itself once the showing says it
 * is over.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>What the game's ads for itself look like.</summary>
public static class HouseAd
{
    /// <summary>
    /// The theme must be one that CoverFan has covers for: the full ad uses its covers 1 to 3, the
    /// banner cover 1.
    /// </summary>
    private static readonly Pitch[] Pitches =
    [
        new("magic", Texts.AdPitchMagic, Color.Hex(0x4B3B8F), Palette.Violet),
        new("seaside", Texts.AdPitchSeaside, Color.Hex(0x3F7FD0), Color.Hex(0x7FD6D0)),
        new("street", Texts.AdPitchStreet, Color.Hex(0x3B2F5E), Palette.Pink),
    ];

    /// <summary>
    /// The pitch is picked when the popup is built and stays the same for as long as that popup
    /// lives.
    /// </summary>
    public static void Present(HouseAdShowing showing) =>
        ShowThroughScenes(Popup.Create(PopupNames.Ad, popup => Build(popup, showing, Dice.Pick(Pitches))));

    public static Node Banner()
    {
        // Picked once, so that colour, cover and line belong together.
        var pitch = Dice.Pick(Pitches);
        return Row(
                Fill(pitch.Deep, 24),
                Picture(null as Sprite, radius: 16).Sized(70, 84).Out(out Image cover),
                CoverFan.Load(cover, pitch.Theme, 1),
                Column(
                    Text(() => Game.Title).FontSize(21).Tinted(Palette.Yellow).Aligned(Anchor.Left),
                    Text(pitch.Line).FontSize(25).Tinted(Color.White).Aligned(Anchor.Left)).Gap(0).Flexible(),
                AdMark())
            .Padded(new Insets(8, 0, 18, 0)).Named("Banner");
    }

    private static Node Build(Popup popup, HouseAdShowing showing, Pitch pitch)
    {
        // Dismissing the popup ends the showing instead of only hiding the view, so the ad's state
        // and the screen stay in step.
        popup.Dismiss = showing.Close;
        // Text and bar are functions of SecondsLeft and follow it. The countdown rounds up: 4.2
        // seconds left reads as 5, and 0 appears only when no time is left. The bar fills as time
        // runs out: with a quarter of the time left it stands at 1 - 0.25 = 0.75.
        return new(
            Fill(pitch.Deep),
            Picture(Sprite.Gradient(pitch.Deep, pitch.Light), ImageFit.Stretch),
            Column(
                Row(AdMark(), Spacer(), RoundButton(Icons.Close, showing.Close, Palette.Muted).Sized(64)),
                Picture(Pictures.Logo.Sprite).Height(190),
                new Node(CoverFan.Of((pitch.Theme, 1), (pitch.Theme, 2), (pitch.Theme, 3))).Flexible(),
                Paragraph(pitch.Line).FontSize(40).Tinted(Color.White),
                Card(
                    Row(
                        Picture(Pictures.Gift, 52),
                        Text(() => Texts.AdCountdown.Format(MathF.Ceiling(showing.SecondsLeft))).FontSize(30)),
                    Bar(Bind(() => 1 - (showing.SecondsLeft / HouseAdShowing.Seconds)), Palette.Pink),
                    Caption(Texts.AdCloseEarly))).Gap(28).Padded(32),
            Watch(() =>
            {
                // The one place that hides the popup, whether the time ran out or the player
                // closed early.
                if (showing.IsOver)
                    popup.Hide();
            }));
    }

    private static Node AdMark() => Tag(Text(Texts.AdMark), Palette.Yellow);

    private sealed record Pitch(string Theme, Texts Line, Color Deep, Color Light);
}
