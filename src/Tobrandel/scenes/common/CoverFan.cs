/*
 * Draws three tilted or upright cards with pulsing stars around them. Build hands the three images
 * back for the caller to fill, while Of fills them itself by adding a Load hook for each. Load
 * ties the cover's asset to the node's life: enabling loads and shows it, disabling releases it.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>Three covers spread like a hand of cards, among twinkling stars.</summary>
public static class CoverFan
{
    /// <summary>
    /// The middle card comes after the side cards so that it is drawn over them; the parameters are
    /// in a different order.
    /// </summary>
    public static Node Build(out Image middle, out Image left, out Image right) => new Node(
        Cover(out left, 226).At(Anchor.Center, -220, -84).Then(card => card.Rotation = -9),
        Cover(out right, 226).At(Anchor.Center, 220, -84).Then(card => card.Rotation = 9),
        Cover(out middle, 310).At(Anchor.Center, 0, 44),
        Star(Palette.Yellow, 72, -258, 160),
        Star(Palette.Violet, 52, 232, 178),
        Star(Palette.Pink, 36, 296, 116),
        Star(Palette.Mint, 36, -36, -222),
        Star(Palette.Yellow, 46, 34, -194)).Height(540);

    /// <summary>A fan that loads its own covers, each named by theme and number.</summary>
    public static Node Of((string Theme, int Number) middle, (string Theme, int Number) left, (string Theme, int Number) right) =>
        Build(out var middleCard, out var leftCard, out var rightCard).With(
            Load(middleCard, middle.Theme, middle.Number),
            Load(leftCard, left.Theme, left.Number),
            Load(rightCard, right.Theme, right.Number));

    /// <summary>Fades a theme's cover into a picture once it has loaded. On the first screen, the window waits for it instead.</summary>
    public static Hooks Load(Image picture, string theme, int number)
    {
        var address = AddressOf(theme, number);
        AssetHandle<Sprite>? load = null;
        return new() { Enabling = Enable, Disabling = () => load?.Release() };

        void Enable()
        {
            var showing = Show();
            // The window waits only until the task completes, and a failed load completes it too,
            // so a missing cover cannot hold the window back for good.
            App.Current.HoldShowingWhile(() => !showing.IsCompleted);
            showing.Forget();
        }

        async Task Show()
        {
            // Disabling releases the handle, so enabling again needs a new one. A handle that is
            // still held is used again.
            if (load is null || load.IsReleased)
                load = Assets.Load<Sprite>(address);
            // If the load gives null, the picture keeps the sprite it has.
            picture.Sprite = await load ?? picture.Sprite;
            // Before the window shows there is nobody to see a fade, so the alpha is left alone.
            if (App.Current.IsShowing)
                picture.StartRoutine(Ease.Over(0.25f, shown => picture.Node.Alpha = shown));
        }
    }

    public static string AddressOf(string theme, int number) => $"art/themes/{theme}/cover-{number}.svg";

    private static Node Cover(out Image picture, float width) => new Node(
        new Box { Radius = 32, ShadowColor = Palette.Shadow, ShadowDrop = 7 },
        new Node(Fill(Palette.Blush, 24), Picture(null as Sprite, ImageFit.Cover, radius: 24).Out(out picture))
            .Inset(new Insets(10, 10)))
        .Sized(width, width * 1.2f);

    /// <summary>
    /// The scale swings between 0.7 and 1, which is 0.85 plus or minus 0.15. The side doubles as
    /// the phase, so stars of different sizes pulse out of step, while the two of size 36 pulse
    /// together.
    /// </summary>
    private static Node Star(Color color, float side, float x, float y) =>
        Icon(Icons.Twinkle, color, side).At(Anchor.Center, x, y).Out(out var star)
            .With(new Hooks { EveryFrame = () => star.Scale = new(0.85f + (0.15f * MathF.Sin((Frame.RealTime * 2.4f) + side))) });
}
