/*
 * Drives a whole update run as one routine, started by OnUpdateSystem, which reports progress
 * through OnUpdateEvent and ends with OnComplete. Phases yields the lists lazily, so the steps of
 * a phase start only when the phase before has ended. A step counts as done once its IsUpdate is
 * true again; the updaters run side by side, the other lists one by one.
 */
namespace Tobrandel;

/// <summary>
/// Runs six lists of steps: initialisers, checkers, then updaters if every checker was safe or else creaters and savers, and last
/// the completers. Progress starts again in each phase and climbs to that phase's share of the weights.
/// </summary>
public sealed class VexaUserUpdateSystem(
    VexaUserSystemUpdater[]? initalizer = null,
    VexaUserSystemChecker[]? checker = null,
    VexaUserSystemUpdater[]? updater = null,
    VexaUserSystemUpdater[]? creater = null,
    VexaUserSystemUpdater[]? saver = null,
    VexaUserSystemUpdater[]? completer = null) : Component
{
    private readonly VexaUserSystemUpdater[] _initalizer = initalizer ?? [];
    private readonly VexaUserSystemChecker[] _checker = checker ?? [];
    private readonly VexaUserSystemUpdater[] _updater = updater ?? [];
    private readonly VexaUserSystemUpdater[] _creater = creater ?? [];
    private readonly VexaUserSystemUpdater[] _saver = saver ?? [];
    private readonly VexaUserSystemUpdater[] _completer = completer ?? [];

    public int InitWeight { get; init; } = 1;

    public int CheckWeight { get; init; } = 1;

    public int UpdateWeight { get; init; } = 1;

    public int CreateWeight { get; init; } = 1;

    public int SaveWeight { get; init; } = 1;

    public int CompleteWeight { get; init; } = 1;

    public SceneEvent<float> OnUpdateEvent { get; } = [];

    public SceneEvent OnComplete { get; } = [];

    protected override IEnumerable<Component?> Companions =>
        [.. _initalizer, .. _checker, .. _updater, .. _creater, .. _saver, .. _completer];

    /// <summary>
    /// Counts both branches, although a run takes only one of them.
    /// </summary>
    private int TotalWeight => InitWeight + CheckWeight + UpdateWeight + CreateWeight + SaveWeight + CompleteWeight;

    public static float GetPercent(int currIndex, int maxIndex) => (float)currIndex / maxIndex;

    public void OnUpdateSystem() => StartRoutine(Phases().SelectMany(phase => phase));

    private IEnumerable<IEnumerable<Wait>> Phases()
    {
        OnUpdateEvent.Invoke(0);
        yield return InTurn(_initalizer, InitWeight);
        yield return Check();
        // The verdicts are read only after Check has run, because SelectMany asks for the next
        // phase once the last is used up. Without checkers All is true, so the updaters run.
        yield return _checker.All(checker => checker.IsSafe)
            ? Together(_updater, UpdateWeight)
            : InTurn(_creater, CreateWeight).Concat(InTurn(_saver, SaveWeight));
        yield return InTurn(_completer, CompleteWeight);
        OnUpdateEvent.Invoke(1);
        OnComplete.Invoke();
    }

    private IEnumerable<Wait> InTurn(VexaUserSystemUpdater[] steps, int weight)
    {
        foreach (var (index, step) in steps.Index())
        {
            yield return step.Run();
            Report(index + 1, steps.Length, weight);
        }
    }

    private IEnumerable<Wait> Check()
    {
        foreach (var (index, step) in _checker.Index())
        {
            yield return step.Run();
            // One unsafe verdict settles the branch, so the remaining checkers are not started.
            if (!step.IsSafe)
                yield break;
            Report(index + 1, _checker.Length, CheckWeight);
        }
    }

    private IEnumerable<Wait> Together(VexaUserSystemUpdater[] steps, int weight)
    {
        foreach (var step in steps)
            step.OnUpdate();
        var reported = 0;
        do
        {
            // Waiting comes before counting, so an empty list takes one frame and ends without a
            // report, which would divide by a count of 0.
            yield return Wait.NextFrame;
            var done = steps.Count(step => step.IsUpdate);
            // Steps that end in the same frame share one report: if 2 of 3 are done at the first
            // count, 1/3 is skipped.
            if (done > reported)
                Report(reported = done, steps.Length, weight);
        }
        while (reported < steps.Length);
    }

    /// <summary>
    /// With weights of 1 the total is 6, so the first of two steps reports 0.5 * 1/6, about 0.083,
    /// and the second about 0.167.
    /// </summary>
    private void Report(int done, int count, int weight) =>
        OnUpdateEvent.Invoke(GetPercent(done, count) * GetPercent(weight, TotalWeight));
}
