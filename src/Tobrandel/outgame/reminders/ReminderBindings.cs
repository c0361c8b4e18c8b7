namespace Tobrandel;

/// <summary>A step that says whether reminders are scheduled from now on.</summary>
public sealed class LocalPushInvokeUpdater(Binding<bool> boolean) : VexaUserSystemUpdater
{
    public Binding<bool> Boolean => boolean;

    protected override IEnumerable<IBinding> Bindings => [Boolean];

    public override void OnUpdate() => Perform(() => VexaLocalNotificationSystem.Instance.UseInvoke = Boolean.Value);
}

/// <summary>Provides whether the player wants reminders, and takes the answer of a switch.</summary>
public sealed class NotificationCheckerProvider : DataProvider<bool>
{
    private readonly VexaLocalNotificationSystem _system = VexaLocalNotificationSystem.Instance;

    public void OnValueUpdate(bool value) => _system.UseNotificationPush = value;

    protected override bool Compute() => _system.UseNotificationPush;

    protected override void Init() => _system.OnChangedNotificationEvent.Add(Republish);

    protected override void Deinit() => _system.OnChangedNotificationEvent.Remove(Republish);

    private void Republish(bool _) => OnValueChanged();
}
