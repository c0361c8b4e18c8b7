/*
 * Holds each scheduled notification in a waiting task, Deliver, which passes it to the desktop
 * when due. Deliver and Cancel meet only through _desktopIds, where removing an id is what cancels
 * it.
 */
namespace Tobrandel.Services;

/// <summary>Keeps notifications until they are due and then hands them to the desktop, for as long as the game runs.</summary>
public sealed class LocalNotifications(IDesktopNotifier? desktop = null) : INotificationService
{
    private readonly Dictionary<string, NotificationChannel> _channels = [];
    /// <summary>
    /// A key means the notification is not cancelled, even after it was shown. Its value is null
    /// until the desktop gives an id.
    /// </summary>
    private readonly Dictionary<int, uint?> _desktopIds = [];
    private int _lastId;
    private bool _hasReportedAbsence;

    public void RegisterChannel(NotificationChannel channel) => _channels[channel.Id] = channel;

    public int Schedule(Notification notification)
    {
        // Must come before Deliver, which takes a missing key for a cancellation.
        _desktopIds[++_lastId] = null;
        Deliver(_lastId, notification).Forget();
        return _lastId;
    }

    public void Cancel(int id)
    {
        if (_desktopIds.Remove(id, out var shown))
            Withdraw(shown);
    }

    /// <summary>
    /// Copies the keys first, because Cancel removes entries from the dictionary.
    /// </summary>
    public void CancelAll() => Array.ForEach([.. _desktopIds.Keys], Cancel);

    private async Task Deliver(int id, Notification notification)
    {
        // In universal time, so that a change to or from summer time does not move it.
        var due = Clock.UtcNow + (notification.FireTime - Clock.LocalNow);
        await Frame.Until(() => Clock.UtcNow >= due || !_desktopIds.ContainsKey(id));
        if (!_desktopIds.ContainsKey(id))
            return;

        // Looked up only when due, so the channel must be registered by then or this throws.
        var channel = _channels[notification.ChannelId];
        var shown = desktop is null ? null : await Background.Run(() => desktop.Show(channel, notification));
        // A Cancel during the wait for the desktop found no id to close, so the last branch closes
        // the notification here.
        if (shown is null)
            ReportAbsence();
        else if (_desktopIds.ContainsKey(id))
            _desktopIds[id] = shown;
        else
            Withdraw(shown);
    }

    private void Withdraw(uint? shown)
    {
        if (shown is { } id)
            Background.Run(() => desktop!.Close(id)).Forget();
    }

    private void ReportAbsence()
    {
        if (!_hasReportedAbsence)
            App.Current.Log.Info("Reminders are not shown: this desktop has no notification service.");
        _hasReportedAbsence = true;
    }
}
