using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>What the game's ads for itself look like.</summary>
public static class HouseAd
{
    private static readonly Pitch[] Pitches =
    [
        new("magic", Texts.AdPitchMagic, Color.Hex(0x4B3B8F), Palette.Violet),
        new("seaside", Texts.AdPitchSeaside, Color.Hex(0x3F7FD0), Color.Hex(0x7FD6D0)),
        new("street", Texts.AdPitchStreet, Color.Hex(0x3B2F5E), Palette.Pink),
    ];

    public static void Present(HouseAdShowing showing) => OpenKept(PopupNames.Ad, popup => Build(popup, showing, Dice.Pick(Pitches)));

    public static Node Banner()
    {
        var pitch = Dice.Pick(Pitches);
        return Row(
                Fill(pitch.Deep, 24),
                Cover(pitch, 1, 16).Sized(70, 84),
                Column(
                    Text(() => Game.Title).FontSize(21).Tinted(Palette.Yellow).Aligned(Anchor.Left),
                    Text(pitch.Line).FontSize(25).Tinted(Color.White).Aligned(Anchor.Left)).Gap(0).Flexible(),
                AdMark())
            .Padded(new Insets(8, 0, 18, 0)).Named("Banner");
    }

    private static Node Build(Popup popup, HouseAdShowing showing, Pitch pitch)
    {
        popup.Dismiss = showing.Close;
        return new(
            Fill(pitch.Deep),
            Picture(Sprite.Gradient(pitch.Deep, pitch.Light), ImageFit.Stretch),
            Column(
                Row(AdMark(), Spacer(), RoundButton(Icons.Close, showing.Close, Palette.Muted).Sized(64)),
                Picture(Pictures.Logo.Sprite).Height(190),
                new Node(Snapshot(pitch, 2, -1), Snapshot(pitch, 3, 1), Snapshot(pitch, 1, 0)).Flexible(),
                Paragraph(pitch.Line).FontSize(40).Tinted(Color.White),
                Card(
                    Row(
                        Picture(Pictures.Gift, 52),
                        Text(() => Texts.AdCountdown.Format(MathF.Ceiling(showing.SecondsLeft))).FontSize(30)),
                    Bar(Bind(() => 1 - (showing.SecondsLeft / HouseAdShowing.Seconds)), Palette.Pink),
                    Caption(Texts.AdCloseEarly))).Gap(28).Padded(32),
            Watch(() =>
            {
                if (showing.IsOver)
                    popup.Hide();
            }));
    }

    // The three fan out from behind each other.
    private static Node Snapshot(Pitch pitch, int cover, int side)
    {
        var (scale, place) = side == 0 ? (0.85f, new Vector2(0, -105)) : (0.7f, new Vector2(side * 188, 150));
        var spread = 0f;
        return new Node(Raised(30), Cover(pitch, cover, 22).Inset(10)).Sized(400 * scale, 480 * scale).Out(out var card)
            .With(new Hooks { EveryFrame = () => card.Position = place * (spread = Ease.Chase(spread, 1, rate: 6)) });
    }

    private static Node Cover(Pitch pitch, int number, float radius)
    {
        var picture = Picture(null as Sprite, ImageFit.Cover, radius).Out(out Image image);
        Assets.Load<Sprite>($"art/themes/{pitch.Theme}/cover-{number}.svg").Completed.Add(load =>
        {
            image.Sprite = load.Result;
            load.Release();
        });
        return picture;
    }

    private static Node AdMark() => Tag(Text(Texts.AdMark), Palette.Yellow);

    private sealed record Pitch(string Theme, Texts Line, Color Deep, Color Light);
}
