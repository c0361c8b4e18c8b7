namespace Tobrandel.Services;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

public sealed record PushMessage(string From);

/// <summary>A handle to the services behind push messaging.</summary>
public sealed record ServiceApp(string Name);

/// <summary>Receives messages that are pushed to this installation.</summary>
public interface IPushClient
{
    event Action<string> TokenReceived;

    event Action<PushMessage> MessageReceived;

    static IPushClient Current => PerRun.Require<IPushClient>();

    bool RegistersTokenOnStart { get; set; }

    ServiceApp DefaultApp { get; }

    Task<DependencyStatus> CheckDependencies();
}

/// <summary>A push client with no sender behind it: only tests deliver messages, or make it fail.</summary>
public sealed class LocalPushClient : IPushClient
{
    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    public bool RegistersTokenOnStart { get; set; }

    public ServiceApp DefaultApp { get; } = new("local");

    public DependencyStatus Status { get; init; }

    public async Task<DependencyStatus> CheckDependencies()
    {
        await Frame.Next();
        if (Status == DependencyStatus.Available && RegistersTokenOnStart)
            TokenReceived?.Invoke("local-push-token");
        return Status;
    }

    public void Deliver(PushMessage message) => MessageReceived?.Invoke(message);
}
