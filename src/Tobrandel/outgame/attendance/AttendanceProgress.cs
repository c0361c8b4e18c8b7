namespace Tobrandel;

/// <summary>Whether the user's progress belongs to the list that is installed.</summary>
public sealed class WeeklyAttendanceVersionChecker : DataProvider<bool>
{
    protected override bool Compute() => Tables.Attendance.Version == CurrentUser.Attendance.LastVersion;
}

/// <summary>A step that starts the installed list from its first day, which is one wait away.</summary>
public sealed class WeeklyAttendanceResetter : VexaUserSystemUpdater
{
    public override void OnUpdate() => Perform(() =>
    {
        var progress = CurrentUser.Attendance;
        (progress.RewardIndex, progress.RewardTime, progress.LastVersion) = (0, Clock.UtcNow.Ticks, Tables.Attendance.Version);
    });
}

/// <summary>A step that records a claim.</summary>
public sealed class WeeklyAttendRewardCompleter : VexaUserSystemUpdater
{
    public override void OnUpdate() => Perform(() =>
    {
        CurrentUser.Attendance.RewardTime = Clock.UtcNow.Ticks;
        CurrentUser.Attendance.RewardIndex++;
    });
}
