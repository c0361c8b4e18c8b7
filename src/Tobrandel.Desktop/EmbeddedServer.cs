using Tobrandel.Server;

namespace Tobrandel.Desktop;

/// <summary>The game server inside this process. A start that failed is tried again when the address is next asked for.</summary>
internal sealed class EmbeddedServer(string databasePath) : IDisposable
{
    private readonly Lock _lock = new();
    private Task<GameServer>? _server;

    public Task<GameServer> Start()
    {
        lock (_lock)
            return _server = _server is { IsFaulted: false } ? _server : Task.Run(() => GameServer.StartAsync(databasePath));
    }

    public async Task<Uri> AddressAsync() => (await Start().ConfigureAwait(false)).Address;

    public void Dispose()
    {
        if (_server is not { } server)
            return;
        var stopping = Task.Run(async () => await (await server).DisposeAsync());
        stopping.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }
}
