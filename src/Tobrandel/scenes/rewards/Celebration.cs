using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>What the popups that hand something over have in common.</summary>
public static class Celebration
{
    private const float PopSeconds = 0.35f;

    public static Node Headline(Texts text) => Text(text, FontMaterials.color).FontSize(58).Tinted(Color.White);

    /// <summary>Rays behind a prize.</summary>
    public static Node Rays(float side) => Picture(Pictures.Burst, side).At(Anchor.Center).Untouchable();

    /// <summary>Bursts of stars from the middle of its parent, with a sound. Put it behind whatever has to be read.</summary>
    public static Node Confetti(Sounds sound, int bursts = 4)
    {
        var colors = new ParticleColor(
            Shower(64, 3000), Shower(40, 2400), Palette.Pink, Palette.Yellow, Color.White, Palette.Mint, Palette.Violet);
        return new Node("Confetti", colors, new Hooks { Starting = () => colors.StartRoutine(Fire()) }).Inset(0).Untouchable();

        IEnumerable<Wait> Fire()
        {
            sound.Play();
            for (var i = 0; i < bursts; i++)
            {
                colors.PangPang();
                yield return Wait.Seconds(0.16f);
            }
        }
    }

    /// <summary>Makes a node spring into view, some time after its popup opens.</summary>
    public static Node PoppingIn(this Node node, float delay = 0) => node.With(new Animator(new(delay + PopSeconds, share =>
    {
        var t = Math.Max(1 - ((1 - share) * (delay + PopSeconds) / PopSeconds), 0);
        (node.Alpha, node.Scale) = (Math.Min(t * 4, 1), new(0.4f + (0.6f * Ease.Back(t))));
    })));

    private static Particles Shower(float size, float speed) =>
        new(Icons.Twinkle.Sprite) { Burst = 14, Size = size, Speed = speed, Gravity = 600, Lifetime = 1.3f };
}
