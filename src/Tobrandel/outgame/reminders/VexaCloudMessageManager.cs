namespace Tobrandel;

/// <summary>Starts the push client. What arrives is only logged.</summary>
public sealed class VexaCloudMessageManager : OskanCore
{
    public static VexaCloudMessageManager Instance => PerRun.Require<VexaCloudMessageManager>();

    /// <summary>Null until the services are ready.</summary>
    public ServiceApp? ServiceApp { get; private set; }

    public override void OnInitalizedCore()
    {
        base.OnInitalizedCore();
        Connect(IPushClient.Current).Forget();
    }

    protected override void Awake() => PerRun.Claim(this);

    private async Task Connect(IPushClient client)
    {
        // A token identifies the installation, so it stays out of the log.
        client.TokenReceived += _ => OskanLog.DebugLog("Registered for push messages.");
        client.MessageReceived += message => OskanLog.DebugLog("Received a new message from: " + message.From);
        client.RegistersTokenOnStart = true;
        var status = await client.CheckDependencies();
        ServiceApp = status == DependencyStatus.Available ? client.DefaultApp : null;
        OskanLog.DebugLog(ServiceApp is null ? $"The push services cannot start: {status}" : "The push services are ready.");
    }
}
