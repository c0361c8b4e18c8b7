/*
 * Checks skeletal figures, bone tracks, animators and particles on a player that runs only the
 * engine. The figure tests share one small skeleton with one square picture, move it with Advance
 * or by waiting, and then compare the events heard or the opacity of single pixels.
 */
namespace Tobrandel.Tests;

public sealed class AnimationTests : IDisposable
{
    // A hand in the top left quarter of the canvas, on an arm that turns about the middle and fades by half.
    private const string Arm = """
        {
          "width": 100, "height": 100,
          "bones": [{"name": "arm", "pivot": [50, 50]}, {"name": "hand", "parent": "arm", "pivot": [0, 0], "picture": "hand"}],
          "animations": {"wave": {
            "length": 1,
            "tracks": [
              {"bone": "arm", "property": "rotation", "keys": [[0, 0], [1, 90]]},
              {"bone": "arm", "property": "alpha", "keys": [[0, 1], [1, 0.5]]}],
            "events": [{"time": 0, "name": "start"}, {"time": 0.5, "name": "middle"}]}}
        }
        """;

    private const string Hand =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><path d="M0 0H50V50H0Z"/></svg>""";

    private readonly Player _player = new Player().StartEngine();
    private readonly SkeletalGraphic _figure = new(SkeletonData.Parse(Arm), _ => Sprite.FromSvg(() => Hand));

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(false, "start middle wave")]
    [InlineData(true, "start middle wave start middle wave start")]
    public void EachEventAndEachEndIsToldOnce(bool loops, string expected)
    {
        var heard = new List<string>();
        _figure.EventReached.Add(heard.Add);
        _figure.Completed.Add(heard.Add);
        _player.Add(_figure);
        _figure.SetAnimation("wave", loops);
        _figure.Advance(0);
        // The animation lasts 1 second, so in 2.2 seconds a loop passes its end twice and its
        // start three times, while a single run ends after one wave.
        _player.Wait(2.2f);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void ABoneTurnsAndFadesWithItsParent()
    {
        _player.Add(_figure).Sized(200).At(Anchor.BottomLeft);
        _figure.SetAnimation("wave", loop: false);
        _figure.Advance(0);
        // At size 200 the hand covers the top left 100 units. Heights count from the bottom, so
        // (50, 150) lies inside it and (150, 150) to its right.
        Assert.Equal((255, 0), (OpacityAt(50, 150), OpacityAt(150, 150)));

        // Far beyond the length of 1, so the last keys hold: a quarter turn clockwise brings the
        // hand to the top right, at half of 255, rounded to 128.
        _figure.Advance(5);
        Assert.Equal((0, 128), (OpacityAt(50, 150), OpacityAt(150, 150)));
    }

    /// <summary>
    /// At 1.25 a quarter of the way is done: 3 * 0.25² - 2 * 0.25³ = 0.15625, and 10 + 10 * 0.15625
    /// = 11.5625.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(1.25f, 11.5625f)]
    [InlineData(9, 20)]
    public void ATrackEasesBetweenItsKeysAndHoldsBeyondThem(float time, float value) =>
        Assert.Equal(value, new BoneTrack("arm", BoneProperty.X, [[1, 10], [2, 20]]).At(time));

    [Fact]
    public void AnAnimatorLoopsUntilItIsFrozen()
    {
        // Starts outside the range of the animation, so a callback that never runs fails the test.
        var pose = -1f;
        _player.Add(new Animator(new(1, t => pose = t, Loops: true)).As(out var animator));
        _player.Wait(1.5f);
        animator.Speed = 0;
        _player.Wait(0.3f);

        Assert.Equal(0.5f, pose, 0.02f);
    }

    [Fact]
    public void ParticlesLeaveTheDiceAlone()
    {
        using var other = new Player().StartEngine();
        // The draw after the burst must still give this number; it would differ if the particles
        // had taken theirs from Dice.
        var expected = Dice.Range(0, int.MaxValue);

        _player.Add(new Particles(Sprite.FromSvg(() => Hand)) { Burst = 5 }.As(out var burst));
        burst.Play();
        Assert.Equal(5, burst.Count);
        _player.Until(() => burst.IsStopped);
        Assert.Equal(expected, Dice.Range(0, int.MaxValue));
    }

    private int OpacityAt(int x, int y)
    {
        using var pixel = _player.App.Renderer.ReadPixels(new(x, y, 1, 1), pixelsPerUnit: 1);
        // The fourth byte of the single pixel is its alpha.
        return pixel.Pixels[3];
    }
}
