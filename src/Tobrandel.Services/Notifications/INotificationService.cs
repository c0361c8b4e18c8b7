namespace Tobrandel.Services;

public enum NotificationImportance
{
    Low,
    Default,
    High,
}

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

/// <summary>A notification, due at a local time. Its icons are named as the system knows them.</summary>
public sealed record Notification(string ChannelId, string Title, string Text, DateTime FireTime)
{
    public string SmallIcon { get; init; } = "";

    public string LargeIcon { get; init; } = "";

    public Color Color { get; init; }
}

/// <summary>Shows notifications at set times.</summary>
public interface INotificationService
{
    static INotificationService Current => PerRun.Require<INotificationService>();

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Gives the id by which the notification can be cancelled.</summary>
    int Schedule(Notification notification);

    /// <summary>Cancels a notification, whether it is still waiting or already shown.</summary>
    void Cancel(int id);

    void CancelAll();
}

/// <summary>The desktop's own notifications, which show at once.</summary>
public interface IDesktopNotifier
{
    /// <summary>Gives the desktop's id for what it shows; null when it has no notification service.</summary>
    Task<uint?> Show(NotificationChannel channel, Notification notification);

    /// <summary>Takes a notification off the desktop, and says whether that worked.</summary>
    Task<bool> Close(uint id);
}
