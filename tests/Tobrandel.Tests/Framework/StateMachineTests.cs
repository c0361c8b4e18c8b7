/*
 * Checks when a state machine enters its start state and in which order states are initialised,
 * started and ended. Each state writes to the Trace of its machine, so one string shows the whole
 * course. The Pass state changes to Work from within its own start, which makes one ChangeState
 * call run inside another.
 */
namespace Tobrandel.Tests;

public sealed class StateMachineTests : IDisposable
{
    private readonly Player _player = new Player().StartEngine();

    private enum Phase
    {
        Rest,
        Pass,
        Work,
    }

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(InspectStateManagerOption.Awake, false, false)]
    [InlineData(InspectStateManagerOption.Start, true, false)]
    [InlineData(InspectStateManagerOption.None, true, true)]
    public void TheOptionSaysWhenTheStartStateIsEntered(InspectStateManagerOption option, bool idleAtFirst, bool idleLater)
    {
        // FirstState stays true until a state is entered: Awake enters it while the machine is
        // added, Start by the first frame, and None not at all here.
        var machine = Create(option);
        Assert.Equal(idleAtFirst, machine.FirstState);

        _player.Step();
        Assert.Equal(idleLater, machine.FirstState);
        Assert.Equal(idleLater ? 0 : 1, machine.States.Values.Count(state => state.IsLive));
    }

    [Fact]
    public void EveryChangeButTheFirstEndsAStateAlsoFromInsideItsOwnStart()
    {
        var machine = Create(InspectStateManagerOption.Awake);
        // The trace has just three inits, one per state, so this call does not initialise them
        // again.
        machine.OnSetting();
        machine.ChangeState(Phase.Rest);
        // The inner change ends Pass and starts Work before this call returns. The outer change
        // must not mark Pass as live afterwards.
        machine.ChangeState(Phase.Pass);

        Assert.Equal("init init init +Rest -Rest +Rest -Rest +Pass -Pass +Work", string.Join(' ', machine.Trace));
        Assert.Equal([Phase.Work], machine.States.Where(entry => entry.Value.IsLive).Select(entry => entry.Key));
    }

    private Machine Create(InspectStateManagerOption option) => _player.Add(new Machine
    {
        StateOption = option,
        States = { [Phase.Rest] = new Traced(), [Phase.Pass] = new Traced(Phase.Work), [Phase.Work] = new Traced() },
    }).Require<Machine>();

    private sealed class Machine : InspectStateManager<Phase>
    {
        public List<string> Trace { get; } = [];

        protected override void OnInitialize()
        {
        }
    }

    private sealed class Traced(Phase? passesTo = null) : InspectState<Phase, Machine>
    {
        public override void InitializeState() => Manager.Trace.Add("init");

        public override void StartState()
        {
            // The name comes from the machine, so the trace also proves that CurrState is already
            // the new state here and still the old one in EndState.
            Manager.Trace.Add($"+{Manager.CurrState}");
            if (passesTo is { } next)
                Manager.ChangeState(next);
        }

        public override void EndState() => Manager.Trace.Add($"-{Manager.CurrState}");
    }
}
