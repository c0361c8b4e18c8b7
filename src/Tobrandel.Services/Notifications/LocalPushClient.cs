namespace Tobrandel.Services;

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
