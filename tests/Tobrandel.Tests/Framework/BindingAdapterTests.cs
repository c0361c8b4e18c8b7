/*
 * Exercises the components that carry values between bindings and controls, in a running player.
 * Most tests add a source, such as a Bindable or a LateProvider, together with the setter that
 * ties it to a target, then change the source and read the target. Some results are there at once
 * and others need the player to step, and the tests pin down which. LateProvider holds its value
 * back until Wake is called, which stands for data that is not ready yet. Listen records what an
 * event relay says, in order.
 */
using OskanWork.MVVM;

namespace Tobrandel.Tests;

public sealed class BindingAdapterTests : IDisposable
{
    private readonly Player _player = new Player().StartEngine();
    /// <summary>
    /// Starts true, so that setting it to false is the visible change. xUnit makes a new instance
    /// of the class for each test, so no test sees another's value.
    /// </summary>
    private readonly Bindable<bool> _flag = new(true);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ProvidersWorkOutTheirValuesAndNeverFail()
    {
        Assert.True(new LogicEqualityCheck(LogicType.Or) { First = false, Secoend = true }.Value);
        Assert.False(new LogicEqualityCheck(LogicType.And) { First = false, Secoend = true }.Value);
        // Half an hour before midnight on the 31st, so a shift to a time zone further ahead would
        // give 1.
        Assert.Equal(31, new DayProvider { TickDate = new DateTime(2024, 1, 31, 23, 30, 0).Ticks }.Value);
        // No DateTime can be made from negative ticks, so the provider must answer 1 instead of
        // throwing.
        Assert.Equal(1, new DayProvider { TickDate = -5 }.Value);
        Assert.Equal(6, new IntergerSubProvider<string> { Integer = "10", Sub = "4" }.Value);
        // Text that is no number counts as zero, so 10 is left as it was.
        Assert.Equal(10, new IntergerSubProvider<string> { Integer = "10", Sub = "four" }.Value);
        Assert.Equal("", new ToStringProvider<int?> { Data = Bind<int?>(() => null) }.Value);
        Assert.True(new NullChecker<string> { Context = Bind<string?>(() => null) }.Value);
        Assert.False(new VexaUserCheckerProvider(null).Value);
        // The value has to be an absolute URI, since the Uri constructor throws on a relative
        // path.
        Assert.True(File.Exists(new Uri(new ApplicationDownloadPathProvider().Value!).LocalPath));
    }

    [Fact]
    public void ACountdownMadeOfProvidersMovesWhenNowIsUpdated()
    {
        var (label, now) = (new Label(), new NowDateProvider());
        var end = new LongObject { Long = (Clock.UtcNow + new TimeSpan(1, 2, 3)).Ticks };
        var left = new DateTickProvider(DateTickProvider.DateTickType.Sub) { FirstTick = end, SecoendTick = now };
        var text = new TickToStringFormatProvider { TickData = left, Format = @"hh\:mm\:ss" };
        _player.Add(new LabelTextSetter { Target = label, Data = text });
        // The clock moves on two minutes, yet the label keeps 01:02:03, because NowDateProvider
        // holds the time it last read until UpdateNow.
        _player.Host.Wind(TimeSpan.FromMinutes(2));
        Assert.Equal("01:02:03", label.Text);

        now.UpdateNow();
        Assert.Equal("01:00:03", label.Text);
    }

    [Fact]
    public void TheIndexCheckerLooksAtChangesAndWhenDisabledButNotWhenEnabled()
    {
        var index = new Bindable<int>(2);
        // The index already equals the target, yet adding the checker raises nothing.
        var checker = new BindIndexEventChecker(index, targetIndex: 2);
        var heard = Listen(checker);
        Assert.Empty(heard);

        // Disabling is what raises "on" and "True" here. Enabling again and writing the same 2 add
        // nothing, and the change to 3 gives "off" and "False".
        checker.Enabled = false;
        checker.Enabled = true;
        index.Value = 2;
        index.Value = 3;
        Assert.Equal(["on", "True", "off", "False"], heard);
    }

    [Fact]
    public void TheBooleanRelayLooksAtOnceAndSpeaksOnlyOfChanges()
    {
        var relay = new BindingBooleanEvent { Data = _flag };
        // The "on" and "True" come from being added. Enabling again finds the same value and stays
        // silent.
        var heard = Listen(relay);
        relay.Enabled = false;
        relay.Enabled = true;

        Assert.Equal(["on", "True"], heard);
    }

    [Fact]
    public void ControlsFollowABoolOnceItIsReady()
    {
        var (toggle, late) = (new Toggle(), new LateProvider<bool>(_player, false));
        _player.Add(
            new BooleanToggleUpdater { Boolean = _flag, Toggle = toggle },
            new ButtonInteractableSetter { Data = late, TargetBinding = toggle });
        // The late value is false but not ready, so the toggle must still be interactable.
        Assert.True(toggle is { IsOn: true, Interactable: true });

        _flag.Value = false;
        late.Wake();
        Assert.True(toggle is { IsOn: false, Interactable: false });
    }

    [Fact]
    public void AContextIsWrittenAndCommandedOnceItArrives()
    {
        var (holder, context, calls) = (new ContextHolder(), new VexaPopupContext(), 0);
        _player.Add(
            holder,
            new VexaContextUpdater<bool> { ContextHolder = holder, Path = nameof(context.UsePopup), Data = _flag },
            new WaitCommand(Command.For<VexaPopupContext>(_ => calls++), holder));
        // Two frames with an empty holder show that both the updater and the command wait rather
        // than fail.
        _player.Step(2);
        holder.Context = context;
        _player.Step(2);
        Assert.Equal((true, 1), (context.UsePopup, calls));

        // Once the context is there, a change is written through at once, without a step.
        _flag.Value = false;
        Assert.False(context.UsePopup);
    }

    [Fact]
    public void TheHomePanelIsRestoredBeforeTheScreenCountsAsReady()
    {
        var index = new LateProvider<int>(_player, 2);
        _player.Add(
            Look.Pager(new Node(), new Node(), new Node()).Out(out SnapScroll view),
            new OutGamePanelInitalizer { ViewIndex = index, SnapScroll = view }.As(out var ready));
        // Waiting two frames shows that readiness depends on the index and not on time passed.
        _player.Step(2);
        Assert.False(ready.Value);

        index.Wake();
        _player.Step();
        Assert.Equal((true, 2), (ready.Value, view.TargetPanel));
    }

    [Fact]
    public void APagerIsSteeredAndReadThroughBindings()
    {
        var (panel, tab) = (new Bindable<int>(0), new Toggle());
        _player.Add(
            Look.Pager(new Node(new Toggle())).Out(out SnapScroll view),
            new SnapScrollPanelIndexSetter { Target = view, Data = panel },
            new SnapScrollSwipeGesturesSetter { Target = view, Data = _flag },
            new SnapScrollCurrPanelGetter { Target = view }.As(out var current));
        view.PanelChanged.Add(_ => new MiddleCategoryScroll(view).ChangedPanel());
        var slots = new SnapSlotContext { SnapScroll = new SnapScrollGetter { TargetBinding = view }.Value };
        // One panel goes behind the first and one before it, so the tab ends up as panel 2 of 0 to
        // 2.
        slots.AddToBack(new Node(tab));
        slots.AddToFront(new Node(new Toggle()));
        _player.Step();
        (panel.Value, _flag.Value) = (2, false);
        // The tab lights as soon as the target changes, while the current panel is still 0 because
        // the view has yet to scroll there.
        Assert.Equal((true, 0, false), (tab.IsOn, current.Value, new SnapScrollSwipeGesturesGetter { Target = view }.Value));

        _player.Until(() => current.Value == 2);
        // Removes panel 2, the one being shown, so the target has to fall back to 1, the last one
        // left.
        slots.RemoveFromBack();
        Assert.Equal(1, view.TargetPanel);
    }

    [Fact]
    public void AHolderTakesEachBoundContextButNotAnAbsentOne()
    {
        var (holder, bound, context) = (new ContextHolder(), new Bindable<VexaPopupContext?>(null), new VexaPopupContext());
        _player.Add(holder, new ContextHolderContextPathSetter<VexaPopupContext> { Target = holder, Data = bound });
        bound.Value = context;
        // The holder must keep both the context and its path when the binding goes back to null.
        bound.Value = null;

        Assert.Equal((context, "Tobrandel.VexaPopupContext"), (holder.Context, holder.Path));
    }

    [Fact]
    public void APathBinderHearsTheFirstValueOfItsPathWhileItIsEnabled()
    {
        // Added before any property has the path, so it finds nothing to listen to and stays null
        // until it is enabled again.
        var binder = _player.Add(new OskanActiveBinder("gems")).Require<OskanActiveBinder>();
        using var gems = new OskanBindProperty<int>("gems", 1);
        // A second property on the same path must not displace the first, nor take it along when
        // it is disposed of.
        new OskanBindProperty<int>("gems", 99).Dispose();
        gems.Value = 2;
        Assert.Null(binder.Value);

        binder.Enabled = false;
        binder.Enabled = true;
        Assert.Equal(2, binder.Value);

        gems.Value = 3;
        binder.Enabled = false;
        gems.Value = 4;
        Assert.Equal(3, binder.Value);
    }

    /// <summary>
    /// Hooks up the handlers before adding the relay, because some relays speak the moment they are
    /// added. The list returned goes on filling as the test runs.
    /// </summary>
    private List<string> Listen(TargetEventRelay relay)
    {
        var heard = new List<string>();
        relay.OnTargetEvent.Add(() => heard.Add("on"));
        relay.OffTargetEvent.Add(() => heard.Add("off"));
        relay.OnChangedTarget.Add(isTarget => heard.Add($"{isTarget}"));
        _player.Add(relay);
        return heard;
    }
}
