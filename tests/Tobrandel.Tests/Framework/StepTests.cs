/*
 * Checks how steps, chains and switches start, wait and finish. OnUpdate starts a step and
 * IsUpdate turns true when it is done, so a HeldStep stays unfinished until the test calls Finish.
 * Its Starts counter shows whether and how often a step was begun. Most tests pass their step to
 * Begin, which starts it before a frame has run, and then use Step to let frames pass.
 */
using static Tobrandel.Screens.Chains;

namespace Tobrandel.Tests;

public sealed class StepTests : IDisposable
{
    private readonly Player _player = new Player().StartEngine();
    private readonly HeldStep _first = new();
    private readonly HeldStep _second = new();

    private (int, int) Starts => (_first.Starts, _second.Starts);

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void AChainLastsUntilItsLastStepIsDone(bool inOrder, int earlyStarts)
    {
        // Started before its first frame, which must not mark anything as done.
        var chain = Begin(new VexaUserUpdateCollecter(inOrder, _first, _second));
        _player.Step(3);
        // In order, the second step waits for the first; otherwise both start at once. Three
        // frames must not start a running step again.
        Assert.Equal((1, earlyStarts), Starts);

        _first.Finish();
        _player.Step();
        Assert.Equal((1, 1), Starts);
        Assert.False(chain.IsUpdate);

        _second.Finish();
        _player.Step();
        Assert.True(chain.IsUpdate);
    }

    [Fact]
    public void StepsWithNothingToWaitForFinishWithinTheCall()
    {
        var (shown, hidden) = (new Node(), new Node().Hidden());
        // An empty chain, a false condition without an alternative, a swap of two nodes and the
        // login step all finish at once. Had the condition started _first, the chain would still
        // be waiting for it.
        var chain = Begin(InOrder(InOrder(), If(false, _first), new VexaObjectUpdater(shown, hidden), new FirstLoginUpdater()));

        Assert.True(chain.IsUpdate && FirstLoginManager.Instance.IsFirstLogin);
        Assert.Equal((false, true), (shown.Active, hidden.Active));
    }

    [Fact]
    public void ASwitchWaitsForItsBinding()
    {
        var late = new LateProvider<bool>(_player, true);
        var choice = Begin(If(late, _first, _second));
        _player.Step(2);
        // Without a value the switch must not fall back to either branch.
        Assert.Equal((0, 0), Starts);

        late.Wake();
        _player.Step();
        Assert.Equal((1, 0), Starts);
        // The switch has chosen but still waits for the held step.
        Assert.False(choice.IsUpdate);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheNetworkSwitchChoosesByReachability(bool isOnline, bool waits)
    {
        _player.Host.IsOnline = isOnline;

        // With waits set, the switch is done when the chosen step is, and that one is held;
        // without it, starting the step is enough.
        Assert.Equal(!waits, Begin(new VexaNetworkConnectSwitch(_first, _second, waits)).IsUpdate);
        Assert.Equal(isOnline ? (1, 0) : (0, 1), Starts);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("   ", true)]
    [InlineData(" a", false)]
    public void ABlankTextTakesTheNullBranch(string? text, bool isBlank)
    {
        // The second step is the null branch, which blanks also take; " a" has a visible character
        // and counts as text.
        Begin(new TextNullCheck(Bind(() => text), _first, _second));

        Assert.Equal(isBlank ? (0, 1) : (1, 0), Starts);
    }

    [Fact]
    public void AnInvokerDoesNotRestartARunningStep()
    {
        _player.Add(new VexaStartUpdater(_first), new VexaUpdateInvoker(_first).As(out var invoker));
        _player.Step();
        // _first was started by the first frame and is still running, so this call is ignored;
        // after Finish the same call starts it anew.
        invoker.UpdaterInvoke();
        Assert.Equal(1, _first.Starts);

        _first.Finish();
        invoker.UpdaterInvoke();
        Assert.Equal(2, _first.Starts);
    }

    [Fact]
    public void AChainThatWasCutOffByHidingItsScreenCanBeStartedAgain()
    {
        var screen = _player.Add(new VexaUpdateInvoker(InOrder(_first, _second)).As(out var invoker));
        invoker.UpdaterInvoke();
        // Hiding the screen stops the chain midway. It must not count as still running, or the
        // next call would be ignored; it begins again at _first, hence (2, 0).
        screen.Active = false;
        screen.Active = true;
        invoker.UpdaterInvoke();

        Assert.Equal((2, 0), Starts);
    }

    [Fact]
    public void AnErrorHoldsUpTheRestOfTheChain()
    {
        var chain = Begin(InOrder(Do(() => throw new InvalidOperationException("broken")), _first));
        _player.Step(2);

        // The failed step does not count as done, so _first is not reached, and two frames still
        // log the error just once.
        Assert.Equal((false, 0), (chain.IsUpdate, _first.Starts));
        Assert.Contains("broken", Assert.Single(_player.Errors));
        _player.Errors.Clear();
    }

    [Theory]
    [InlineData("https://example.org/", 1)]
    [InlineData("file:///etc/passwd", 0)]
    public void TheLinkStepEndsWhetherOrNotTheLinkOpens(string url, int opened)
    {
        // The step finishes even for the refused file link; otherwise a chain would hang on it.
        Assert.True(Begin(new OpenUrlUpdater { Url = url }).IsUpdate);
        Assert.Equal(opened, _player.Host.OpenedLinks.Count);
    }

    private VexaUserSystemUpdater Begin(VexaUserSystemUpdater step)
    {
        _player.Add(step);
        // Called directly and not left to a frame, so that a test can see what finishes within the
        // call.
        step.OnUpdate();
        return step;
    }
}
