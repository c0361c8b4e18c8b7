/*
 * Parses the machine's skeleton from its file on each call, so every caller gets its own graphic
 * and a controller that starts on the looping idle animation.
 */
namespace Tobrandel.Screens;

public static class GachaMachine
{
    /// <summary>The machine, idling.</summary>
    public static Node Build(out SkeletalAnimationController controller)
    {
        var skeleton = SkeletonData.Parse(File.ReadAllText(Art.PathOf("art/gacha/machine.json")));
        var graphic = new SkeletalGraphic(skeleton, picture => Art.Drawing($"gacha/{picture}"));
        return new("Machine", controller = new(graphic, ThemeGachaIdle.Animation, startingLoop: true));
    }
}
