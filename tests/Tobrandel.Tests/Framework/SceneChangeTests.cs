/*
 * Covers the ways a scene change can be run: directly by name, behind a loading screen with an
 * eased bar, and after a fade. The tests share one changer, bar and label per instance, and the
 * constructor registers the target scene before any of them runs. A null load handle on the
 * changer means that loading has not begun, which is how the fade test tells waiting from loading.
 */
namespace Tobrandel.Tests;

public sealed class SceneChangeTests : IDisposable
{
    private const string Next = "Next";

    private readonly Player _player = new Player().StartWithoutScene();
    private readonly OskanSceneChangerAsName _changer = new(Next);
    private readonly Image _bar = new();
    private readonly Label _percent = new();

    public SceneChangeTests() => _player.App.Scenes.All.Add(new(Next, () => new Node()));

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AChangerLoadsOnceAndTheCoreRelaysIt()
    {
        var heard = new List<string>();
        var core = OskanUtil.RequireCore<OskanSceneMgr>();
        core.SceneUnloaded.Add(scene => heard.Add($"-{scene.Name}"));
        core.ActiveSceneChange.Add((former, scene) => heard.Add($"{former?.Name}>{scene.Name}"));
        core.SceneLoaded.Add((scene, _) => heard.Add($"+{scene.Name}"));

        _changer.LoadScene();
        Assert.Same(_changer.LoadSceneHandle, _changer.GetHandleAsLoadScene());
        // An unknown name gives null and leaves no trace among the relayed events below.
        Assert.Null(OskanSceneMgr.ChangeScene("Nowhere"));
        _player.Step(10);

        Assert.Equal(["-Empty", "Empty>Next", "+Next"], heard);
    }

    [Fact]
    public void ALoadingScreenHoldsTheSceneBackUntilItsBarIsFull()
    {
        var fills = new List<float>();
        _player.Stepped += () => fills.Add(_bar.FillAmount);
        // The constructor added the target scene last, so Count - 1 is its index.
        _player.Add(new SceneLoading(new OskanSceneChangerAsIndex(_player.App.Scenes.All.Count - 1), _bar, _percent));
        _player.UntilScene(Next);

        // Equal to its own sorted copy means that the bar did not move backwards in any frame.
        Assert.Equal(fills.Order(), fills);
        Assert.Equal((0, 1, "100%"), (fills[0], fills[^1], _percent.Text));
        Assert.InRange(fills.Count, 10, 65);
    }

    [Fact]
    public void TheBarWaitsAtTheRealProgressAndEasesOffAgain()
    {
        var (bar, progress) = (new EasedBar(_bar, _percent), 0.375f);
        bar.Show(0);
        var routine = _player.Add(new Hooks()).Components[0].StartRoutine(bar.Follow(() => progress));
        _player.Wait(3);
        // 0.375 is 37.5 percent, which the label rounds up to 38.
        Assert.Equal("38%", _percent.Text);

        // NaN must not freeze the bar: one frame later it has moved on without jumping to full,
        // and within a second the routine has ended.
        progress = float.NaN;
        _player.Step();
        Assert.InRange(_bar.FillAmount, 0.376f, 0.8f);
        _player.Wait(1);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void AFadeRunsItsCourseBeforeTheSceneChanges()
    {
        var dark = 0f;
        var animator = new Animator { Triggers = { [SceneFadeOut.Trigger] = new(SceneFadeOut.Seconds, t => dark = t) } };
        _player.Add(new SceneFadeOut(_changer, animator).As(out var fade));
        fade.FadeOutChange();
        _player.Wait(0.25f);
        Assert.Null(_changer.LoadSceneHandle);

        _player.UntilScene(Next);
        Assert.Equal(1, dark);
    }
}
