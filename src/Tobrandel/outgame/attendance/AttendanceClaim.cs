namespace Tobrandel;

/// <summary>Announces a claim of one day.</summary>
public sealed class AttendanceEventUpdater : BindingOperator
{
    public required Binding<int> Index { get; init; }

    public required Binding<AttendanceSystem?> AttendanceSystem { get; init; }

    protected override IEnumerable<IBinding> Bindings => [Index, AttendanceSystem];

    public void SetupAttendance() => AttendanceSystem.Value?.OnAttendance(Index.Value);
}

/// <summary>Relays claims: one that is announced to any relay reaches all that are enabled.</summary>
public sealed class AttendanceSystem : Component
{
    public SceneEvent<int> AttendanceEvent { get; } = [];

    public void OnAttendance(int index) => PerRun.Get<Claims>().Invoke(index);

    protected override void OnEnable() => PerRun.Get<Claims>().Add(AttendanceEvent.Invoke);

    protected override void OnDisable() => PerRun.Get<Claims>().Remove(AttendanceEvent.Invoke);

    private sealed class Claims : SceneEvent<int>;
}

/// <summary>Accepts a claim only of the next day in turn, and only once the wait is over.</summary>
public sealed class AttendanceRewardChecker : BindingOperator
{
    /// <summary>Whether the wait is over.</summary>
    public required Binding<bool> TimeCheck { get; init; }

    /// <summary>The number of days claimed.</summary>
    public required Binding<int> NowIndex { get; init; }

    public SceneEvent<int> SuccessEvent { get; } = [];

    public SceneEvent FailEvet { get; } = [];

    protected override IEnumerable<IBinding> Bindings => [TimeCheck, NowIndex];

    public bool Accepts(int index) =>
        index == NowIndex.Value + 1 && TimeCheck.Value && Tables.Attendance.GetRewardData(index) is not null;

    public void OnAttendanceEvent(int index)
    {
        OskanLog.DebugLogFormat("NowIndex : {0}", NowIndex.Value + 1);
        OskanLog.DebugLogFormat("TargetIndex : {0}", index);
        OskanLog.DebugLogFormat("TimeCheck : {0}", TimeCheck.Value);
        if (Accepts(index))
            SuccessEvent.Invoke(index);
        else
            FailEvet.Invoke();
    }
}

/// <summary>Whether a day can be claimed just now.</summary>
public sealed class WeeklyAttendacneContext : BindableContext
{
    public bool AttendanceCheck { get => Read(field); private set => Publish(ref field, value); }

    public void SetAttendanceCheck(bool value)
    {
        if (value != AttendanceCheck)
            AttendanceCheck = value;
    }
}
