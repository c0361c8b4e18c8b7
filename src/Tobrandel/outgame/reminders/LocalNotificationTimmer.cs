namespace Tobrandel;

/// <summary>Says when a reminder is due.</summary>
public abstract class LocalNotificationTimmer
{
    /// <summary>The time from now until the reminder; zero when there is nothing to wait for.</summary>
    public abstract TimeSpan Timmer { get; }
}

/// <summary>Due after some seconds.</summary>
public sealed class NotificationDelayTimmer(float delay) : LocalNotificationTimmer
{
    private readonly float _delay = delay;

    public override TimeSpan Timmer => TimeSpan.FromSeconds(_delay);
}

/// <summary>Due when the local clock next shows a time of day.</summary>
public sealed class NotificationFixedTimmer(int hour, int minute, int second) : LocalNotificationTimmer
{
    private readonly int _hour = hour;
    private readonly int _minute = minute;
    private readonly int _second = second;

    public override TimeSpan Timmer
    {
        get
        {
            var left = new TimeSpan(_hour, _minute, _second) - Clock.LocalNow.TimeOfDay;
            return left > TimeSpan.Zero ? left : left + TimeSpan.FromDays(1);
        }
    }
}
