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
