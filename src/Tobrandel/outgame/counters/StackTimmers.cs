namespace Tobrandel;

/// <summary>Due when the ad reward's counter is full.</summary>
public sealed class AlbaCFStackTimmer : LocalNotificationTimmer
{
    public override TimeSpan Timmer => CurrentUser.Adverts.AlbaCF.TimeUntilFull(RewardCounters.Rule(CounterNames.AlbaCF));
}

/// <summary>Due when the counter of part-code entries is full.</summary>
public sealed class PartsCodeStackTimmer : LocalNotificationTimmer
{
    public override TimeSpan Timmer => CurrentUser.Adverts.PartsCode.TimeUntilFull(RewardCounters.Rule(CounterNames.PartsCode));
}

/// <summary>Due when attendance may next be claimed.</summary>
public sealed class WeeklyAttendStackTimmer : LocalNotificationTimmer
{
    public override TimeSpan Timmer
    {
        get
        {
            var due = CurrentUser.Attendance.RewardTime + RewardCounters.Rule(CounterNames.WeeklyAttendance).CoolDown.Ticks;
            return TimeSpan.FromTicks(Math.Max(due - Clock.UtcNow.Ticks, 0));
        }
    }
}
