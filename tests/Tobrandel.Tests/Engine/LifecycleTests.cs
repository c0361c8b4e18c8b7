/*
 * Checks the order and the limits of what the engine runs: component callbacks, routines, tasks,
 * fixed steps, scene loads and queued popups. Small components note or count their callbacks, and
 * the tests step the player by frames or seconds and compare the result. Adding an active node
 * wakes it within the call, while Start and Update wait for the next step, so notes are checked on
 * both sides of a step.
 */
namespace Tobrandel.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void AllWakeWithinTheCallAndStartBeforeAnyUpdate()
    {
        var node = Player.Add(new Witness("a", Note), new Node(new Witness("b", Note)));
        AssertNoted("a awake", "a enable", "b awake", "b enable");

        Player.Step();
        AssertNoted("a start", "b start", "a update", "b update");

        node.Destroy();
        Player.Step();
        AssertNoted("a disable", "b disable", "a destroy", "b destroy");
    }

    [Fact]
    public void AnInactiveNodeNeitherWakesNorRunsRoutines()
    {
        // The witness sits on a hidden node, so neither Awake nor the routine asked for below may
        // run.
        Player.Add(new Node(new Witness("a", Note).As(out var witness)).Hidden().Out(out var node));
        witness.After(Wait.NextFrame, () => Note("never started"));
        Player.Step(2);
        AssertNoted();

        node.Active = true;
        witness.After(Wait.NextFrame, () => Note("cut short"));
        // Switching off ends the routine for good; switching on again enables the witness a second
        // time but does not wake it again or resume the routine.
        node.Active = false;
        node.Active = true;
        Player.Step();
        AssertNoted("a awake", "a enable", "a disable", "a enable", "a start", "a update");
    }

    [Fact]
    public void AnErrorEndsOnlyItsOwnCallbackRoutineOrTask()
    {
        // In each pair the failing one comes first, so the note of the second proves that the
        // error did not stop what follows.
        Player.Add(new Hooks { Starting = Fail }.As(out var hooks), new Hooks { Starting = () => Note("callback") });
        hooks.After(Wait.NextFrame, Fail);
        hooks.After(Wait.NextFrame, () => Note("routine"));
        Later(Fail).Forget();
        Later(() => Note("task")).Forget();
        new SceneEvent { Fail, () => Note("listener") }.Invoke();

        Player.Step(3);

        // The listener is called at once by Invoke, before any step; the others run during the
        // steps. Four failures give four errors.
        AssertNoted("listener", "callback", "routine", "task");
        Assert.Equal(4, Player.Errors.Count);
        Player.Errors.Clear();

        static void Fail() => throw new InvalidOperationException();

        static async Task Later(Action action)
        {
            await Frame.Next();
            action();
        }
    }

    [Fact]
    public void FixedStepsKeepToGameTimeWhateverTheFrameRate()
    {
        var steps = 0;
        Player.Add(new FixedCounter(() => steps++));
        // A frame counts for at most 0.1 seconds of game time, so six frames of half a second give
        // 0.6 seconds of fixed steps, not 3. One step either way is allowed for rounding.
        Player.Step(6, seconds: 0.5f);
        Assert.Equal(6 * 0.1f / Frame.FixedDelta, steps, 1f);

        (steps, Frame.TimeScale) = (0, 0);
        Player.Wait(1);
        Assert.Equal(0, steps);

        // One real second at double speed must give two seconds of steps; the count is still 0
        // from the pause.
        Frame.TimeScale = 2;
        Player.Wait(1);
        Assert.Equal(2 / Frame.FixedDelta, steps, 1f);
    }

    [Fact]
    public void EveryFrameReachesAnInheritedUpdateAndComponentsThatArriveLater()
    {
        // This class has no Update of its own, so the engine must find the one it inherits.
        Player.Add(new InheritingCounter(() => Note("inherited")));
        Player.Step();
        AssertNoted("inherited");

        Player.Add(new InheritingCounter(() => Note("later")), new FixedCounter(() => Note("fixed")));
        // The frame lasts exactly one fixed step, so FixedUpdate runs once, and before the
        // updates.
        Player.Step(seconds: Frame.FixedDelta);
        AssertNoted("fixed", "inherited", "later");
    }

    [Fact]
    public void AHeldSceneWaitsAndThenReplacesAllButWhatIsKept()
    {
        // The note is taken on enabling, not on building, so an early "next" would show that the
        // held scene had come alive.
        Player.App.Scenes.All.Add(new("Next", () => new Node(new Hooks { Enabling = () => Note("next") })));
        var (former, kept) = (Player.Add(), Player.App.Stage.Kept.Add(new Node()));
        var load = Player.App.Scenes.Load("Next");
        // While activation is held back, progress stops at 0.9 however many frames pass.
        load.AllowActivation = false;
        Player.Step(5);
        Assert.Equal(0.9f, load.Progress);
        AssertNoted();

        load.AllowActivation = true;
        Player.Step();
        AssertNoted("next");
        Assert.True(former.IsDestroyed && kept.IsLive);
    }

    [Fact]
    public void AKeptLoadDoesNotKeepItsSceneAliveOnceTheSceneIsLeft()
    {
        // Weak references let the test look at the scenes without keeping them alive itself.
        List<WeakReference> built = [];
        Player.App.Scenes.All.Add(new("Next", () =>
        {
            var scene = new Node();
            built.Add(new(scene));
            return scene;
        }));
        var first = Player.App.Scenes.Load("Next");
        Player.Step(2);
        Player.App.Scenes.Load("Next");
        Player.Step(2);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Reading the first load after the collection also keeps it reachable until then;
        // otherwise it could be collected along with its scene and the test would prove nothing.
        Assert.True(first.IsDone);
        Assert.False(built[0].IsAlive);
        Assert.True(built[1].IsAlive);
    }

    [Fact]
    public void HidingAPopupByNameTakesItOutOfTheQueue()
    {
        var popups = Player.App.Popups;
        foreach (var name in new[] { "First", "Wait", "Last" })
            popups.Show(Popup.Create(name, _ => new Node(new Hooks { Enabling = () => Note(name) })), queued: true);

        // "Wait" is still queued and must leave before "First" closes, or it would be shown next.
        popups.Hide("Wait");
        popups.Hide("First");

        Player.UntilPopup("Last");
        AssertNoted("First", "Last");
    }

    private sealed class FixedCounter(Action step) : Component
    {
        protected override void FixedUpdate() => step();
    }

    private class Counter(Action step) : Component
    {
        protected override void Update() => step();
    }

    private sealed class InheritingCounter(Action step) : Counter(step);

    /// <summary>
    /// Notes its callbacks under its own name, so that the order between several nodes can be
    /// compared.
    /// </summary>
    private sealed class Witness(string name, Action<string> note) : Component
    {
        protected override void Awake() => note($"{name} awake");

        protected override void OnEnable() => note($"{name} enable");

        protected override void Start() => note($"{name} start");

        protected override void Update() => note($"{name} update");

        protected override void OnDisable() => note($"{name} disable");

        protected override void OnDestroy() => note($"{name} destroy");
    }
}
