/*
 * Reminders go through an abstract back end, so callers never touch the system's notification
 * service themselves. The manager builds the Android back end at the first read of Interface and
 * returns the same one afterwards. Its constructor registers the channel, which is why the channel
 * is registered before a Send can name it.
 */
namespace Tobrandel;

/// <summary>Holds the back end that reminders are sent through.</summary>
public sealed class VexaLocalNotificationManager
{
    public static VexaLocalNotificationManager Instance => PerRun.Get<VexaLocalNotificationManager>();

    public VexaLocalNotificationInterface Interface => field ??= new VexaAndroidLocalNotificationInterface();
}

public abstract class VexaLocalNotificationInterface
{
    public abstract int Send(TimeSpan delay, string title, string message);

    public abstract void ClearAll();

    public abstract void Clear(int id);
}

/// <summary>The back end over the system's notification service.</summary>
public sealed class VexaAndroidLocalNotificationInterface : VexaLocalNotificationInterface
{
    public const string ChannelId = "Tobrandel";
    public const string SmallIcon = "ic_stat_ic_notification";
    public const string LargeIcon = "app_icon";

    private readonly INotificationService _service = INotificationService.Current;

    public VexaAndroidLocalNotificationInterface() =>
        _service.RegisterChannel(new(ChannelId, "Tobrandel", "Tobrandel Notifications", NotificationImportance.High));

    /// <summary>
    /// The delay is turned into a local clock time at the call: two hours sent at 14:00 falls due
    /// at 16:00.
    /// </summary>
    public override int Send(TimeSpan delay, string title, string message) => _service.Schedule(
        new(ChannelId, title, message, Clock.LocalNow + delay)
        {
            SmallIcon = SmallIcon,
            LargeIcon = LargeIcon,
            Color = Color.White,
        });

    public override void ClearAll() => _service.CancelAll();

    public override void Clear(int id) => _service.Cancel(id);
}
