/*
 * Starts the built program as a separate process on a virtual X display and judges it by its log,
 * its exit code and what it prints to the error stream. OpenGame switches the display on and waits
 * for the first frame; Play alone starts the program without that, which is how the refusals are
 * provoked. All runs of one test share a data folder inside the screen's temporary folder, so a
 * second start meets the first one's files.
 */
using System.Diagnostics;
using System.Globalization;
using static Tobrandel.Tests.VirtualScreen;

namespace Tobrandel.Tests;

/// <summary>The real program, in a process of its own.</summary>
public sealed class ProgramTests : IDisposable
{
    private static readonly string Program = Path.Combine(AppContext.BaseDirectory, "Tobrandel.Desktop.dll");

    private readonly VirtualScreen _screen = new();

    public ProgramTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "These tests drive an X display.");

    private string DataFolder => Path.Combine(_screen.Folder, "data");

    /// <summary>
    /// Read anew at each use and empty until the file exists, so that it can be polled from the
    /// start.
    /// </summary>
    private string Log => Path.Combine(DataFolder, "log.txt") is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    [Fact]
    public void PlaysInAWindowWithoutSoundUntilItIsClosed()
    {
        var game = OpenGame();
        var window = _screen.Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Tobrandel$");
        Assert.Contains("513x912", _screen.Run("xdotool", "getwindowgeometry", window));

        // Now at half size, with a bar of 220 pixels on each side.
        _screen.Run("xdotool", "windowsize", "--sync", window, "800", "640");
        // The picture is 360 by 640 here, half of 720 by 1280. Its origin is at the bottom left
        // while the pointer counts from the top, hence the subtraction: a centre at (360, 200) is
        // halved to (180, 100) and clicked at (400, 540).
        var button = PlaceOfDownloadButton() / 2;
        _screen.Run("xdotool", "mousemove", "--window", window, $"{220 + button.X:0}", $"{640 - button.Y:0}");
        Until(() => Log.Contains("DownloadSize"), "the offer to download");
        // Clicks anew at every poll, because the offer may be logged before the button takes a
        // click.
        Until(ClickStartsDownload, "a click to be taken");
        _screen.Run("xdotool", "key", "Escape");
        var second = Play();
        CloseTheOtherWindow(window);
        AssertRefused(second, "already running");
        Assert.False(game.HasExited);

        _screen.Run("wmctrl", "-i", "-c", window);

        Assert.Equal(0, Finish(game).ExitCode);
        Assert.Contains("without sound", Log);
        Assert.DoesNotContain(" Error ", Log);

        bool ClickStartsDownload()
        {
            _screen.Run("xdotool", "click", "1");
            return Log.Contains("Start Download");
        }
    }

    [Fact]
    public void QuitsInGoodOrderWhenTheSystemAsks()
    {
        var game = OpenGame();

        _screen.Run("sh", "-c", $"kill -TERM {game.Id}");

        Assert.Equal(0, Finish(game).ExitCode);
        Assert.True(File.Exists(Path.Combine(DataFolder, "preferences.json")));
    }

    [Fact]
    public void SaysInOneLineWhatKeepsItFromStarting()
    {
        AssertRefused(Play(), "needs a display");
        // This --data-dir follows the one that Play passes and takes its place. No folder can be
        // made below a regular file, so saving must fail.
        AssertRefused(Play("--data-dir", Path.Combine(DataFolder, "running.lock", "inside-a-file")), "cannot save");
    }

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--data-dir")]
    [InlineData("--server", "ftp://example.org")]
    public void ABadOptionPrintsTheUsage(params string[] options)
    {
        // The lone --data-dir fails because it comes last and has no value. Exit code 2 marks a
        // usage error, 1 a refusal to start.
        var (exitCode, _, errors) = Finish(Play(options));

        Assert.Equal(2, exitCode);
        Assert.Contains("Usage:", errors);
    }

    public void Dispose() => _screen.Dispose();

    /// <summary>
    /// Lays out the same screen inside the test process to learn where the button is, so a change
    /// of layout needs no new numbers here.
    /// </summary>
    private static Vector2 PlaceOfDownloadButton()
    {
        using var player = new Player().Start();
        var button = player.Find(nameof(Texts.Download));
        player.Wait(1);
        return button.WorldRect.Center;
    }

    // A refusal is said in a window as well, for a player who started the game from a menu; it waits to be closed.
    private void CloseTheOtherWindow(string window)
    {
        // wmctrl prints window ids in hexadecimal and xdotool in decimal: 0x1a00003 is 27262979.
        // Both are parsed before they are compared.
        string[] Others() =>
        [
            .. _screen.Run("wmctrl", "-l").Split('\n')
                .Where(line => line.EndsWith(" Tobrandel", StringComparison.Ordinal))
                .Select(line => line.Split(' ')[0])
                .Where(id => Convert.ToInt64(id, 16) != long.Parse(window, CultureInfo.InvariantCulture)),
        ];
        Until(() => Others().Length == 1, "a window that says why");
        _screen.Run("wmctrl", "-i", "-c", Others()[0]);
    }

    private static void AssertRefused(Process game, string reason)
    {
        // Finish trims the output, so the final line break does not count as a second line.
        var (exitCode, _, errors) = Finish(game);
        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
    }

    private Process Play(params string[] options) =>
        _screen.Start("dotnet", [Program, "--data-dir", DataFolder, .. options]);

    private Process OpenGame()
    {
        _screen.SwitchOn();
        var game = Play();
        // An early exit ends the wait too, so the test fails with the program's own message rather
        // than a timeout.
        Until(() => game.HasExited || Log.Contains("First frame after"), "the first frame");
        if (game.HasExited)
            Assert.Fail(Finish(game).Errors);
        return game;
    }
}
