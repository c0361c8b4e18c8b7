/*
 * Builds the parts of a running game in the order they need each other, then drives them through
 * the frame loop until the player quits. The folder is claimed before anything opens in it, and
 * since disposal runs backwards, the claim is let go last, after the embedded server has stopped.
 * The icon, the server's early start and the sound wait until a frame has been shown.
 */
using System.Diagnostics;
using Tobrandel.Services;

namespace Tobrandel.Desktop;

/// <summary>Runs the game in a window, from start to quit. Whatever the first frame can do without comes after it.</summary>
internal static class Launcher
{
    public static void Play(CommandLine options)
    {
        Game.WarmUp(SdlHost.InstalledContent);
        var icon = Task.Run(() => GameWindow.IconOf(Pictures.AppIcon.InstalledIn(SdlHost.InstalledContent)));
        using var claim = DataFolder.Claim(options.DataFolder);
        using var window = new GameWindow();
        using var server = new EmbeddedServer(Path.Combine(options.DataFolder, "server.db"));
        using var app = Game.Launch(
            new SdlHost(options.DataFolder, window),
            new GameOptions { Server = options.Server is { } shared ? () => Task.FromResult(shared) : server.AddressAsync },
            () => PerRun.Set<INotificationService>(new LocalNotifications(new SessionBusNotifier(Pictures.AppIcon.Sprite))));
        using var loop = new FrameLoop(app, window);

        loop.RunUntilShown();
        app.Log.Info($"First frame after {SinceProcessStart().TotalMilliseconds:0} ms");

        // The game may have asked for the address already; Start then returns the same task. With
        // a shared server the embedded one is not started at all.
        if (options.Server is null)
            server.Start();
        window.SetIcon(icon.GetAwaiter().GetResult());
        using var speaker = new Speaker(app);
        loop.RunUntilQuit();
    }

    private static TimeSpan SinceProcessStart()
    {
        // Read first, so that looking up the process does not count.
        var now = DateTime.UtcNow;
        using var process = Process.GetCurrentProcess();
        return now - process.StartTime.ToUniversalTime();
    }
}
