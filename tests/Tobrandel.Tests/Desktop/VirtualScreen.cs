using System.Diagnostics;

namespace Tobrandel.Tests;

/// <summary>An X display of its own with a window manager, and the programs that a test starts on it.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Stack<Process> _started = new();
    private string? _display;

    public string Folder { get; } = Directory.CreateTempSubdirectory("tobrandel-").FullName;

    public static void Until(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(25))
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}.");
    }

    public static (int ExitCode, string Output, string Errors) Finish(Process process)
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, process.StandardOutput.ReadToEnd().Trim(), process.StandardError.ReadToEnd().Trim());
    }

    /// <summary>Until this is called, programs find no display at all.</summary>
    public void SwitchOn()
    {
        _display = ":" + Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", "1280x1024x24").StandardOutput.ReadLine();

        // A window that is shown before the manager has quite started may never be mapped.
        var ready = Path.Combine(Folder, "managed");
        Start("openbox", "--sm-disable", "--startup", $"touch '{ready}'");
        Until(() => File.Exists(ready), "the window manager");
    }

    public string Run(string program, params string[] arguments) => Finish(Start(program, arguments)).Output;

    public Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        start.Environment["DISPLAY"] = _display;
        start.Environment["SDL_AUDIO_DRIVER"] = "none";

        // Otherwise a simulated click arrives twice.
        start.Environment["SDL_VIDEO_X11_XINPUT2"] = "0";
        _started.Push(Process.Start(start)!);
        return _started.Peek();
    }

    public void Dispose()
    {
        foreach (var process in _started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(Folder, recursive: true);
    }
}
