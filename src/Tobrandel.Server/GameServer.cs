using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Tobrandel.Server;

/// <summary>The game server: sign-in and recommendation codes, as JSON over HTTP, kept in one SQLite file.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private const int MaxBodyBytes = 4096;

    private readonly WebApplication _app;

    private GameServer(WebApplication app)
    {
        _app = app;
        Address = new Uri(app.Urls.First());
    }

    /// <summary>Where the server listens, with the port it was given.</summary>
    public Uri Address { get; }

    /// <summary>Starts a server inside this process. It logs nothing and leaves the process's signals alone.</summary>
    /// <param name="databasePath">The database file. It is made when missing; a damaged one is set aside first.</param>
    /// <param name="url">Where to listen. Port 0 takes any free port.</param>
    /// <param name="limits">How often a client may ask; the defaults when null.</param>
    public static Task<GameServer> StartAsync(string databasePath, string url = "http://127.0.0.1:0", RequestLimits? limits = null) =>
        StartAsync(databasePath, url, limits ?? new(), builder => builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>());

    /// <summary>Lets running requests finish, then frees the port and the database file.</summary>
    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync().ConfigureAwait(false);
        await _app.DisposeAsync().ConfigureAwait(false);
    }

    // On the thread pool, because building the host is slow and the caller may be a frame loop.
    internal static Task<GameServer> StartAsync(
        string databasePath, string urls, RequestLimits limits, Action<WebApplicationBuilder> configure) =>
        Task.Run(async () =>
        {
            WebApplication app = Build(databasePath, urls, limits, configure);
            try
            {
                app.Use(app.Services.GetRequiredService<RequestLimiter>().HandleAsync);
                app.Services.GetRequiredService<Routes>().MapTo(app);
                await app.StartAsync();
                return new GameServer(app);
            }
            catch
            {
                await app.DisposeAsync();
                throw;
            }
        });

    internal Task WaitForShutdownAsync() => _app.WaitForShutdownAsync();

    private static WebApplication Build(
        string databasePath, string urls, RequestLimits limits, Action<WebApplicationBuilder> configure)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
        });
        builder.Services
            .Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2))
            .AddRoutingCore()
            .AddSingleton(new RequestLimiter(limits))
            .AddSingleton(_ => Database.Open(databasePath))
            .AddSingleton<Accounts>()
            .AddSingleton<Recommendations>()
            .AddSingleton<Routes>();
        configure(builder);
        return builder.Build();
    }

    // The default lifetime catches SIGTERM and Ctrl-C, which would stop the server and leave the game running.
    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
