/*
 * Measures the published desktop game from outside, as a process on a virtual X display. The
 * constructor publishes it, then brings up the display and a window manager; FirstFrames and
 * IdleCpu can then be called, each starting the game through Play in a fresh data folder and
 * following it through its log. Clicks and keys are sent with xdotool, at points that
 * WayToTheEditor works out on a headless player. Every process goes onto one stack, which Dispose
 * unwinds before it deletes the data folders.
 */
using System.Diagnostics;
using System.Globalization;

namespace Tobrandel.Tools;

/// <summary>The published game in its real window, on a display of its own with a window manager.</summary>
internal sealed class RealWindow : IDisposable
{
    private const string FirstFrameLine = "First frame after ";
    private const int WindowWidth = 540;
    private const string Speaker = "speaker.raw";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// A stack, so that Dispose ends the latest first: games before the window manager, and that
    /// before the display they draw on.
    /// </summary>
    private readonly Stack<Process> _started = new();
    private readonly List<string> _dataFolders = [];
    private readonly string _folder;
    private readonly string _game;
    /// <summary>
    /// Null until the display is up; programs started before then get no DISPLAY from here.
    /// </summary>
    private string? _display;

    /// <summary>Publishes the game as <c>run</c> does, and starts the display.</summary>
    public RealWindow(string folder)
    {
        _folder = Path.GetFullPath(folder);
        _game = Path.Combine(_folder, "game");
        var root = Path.GetDirectoryName(FindUp("Tobrandel.slnx"))!;
        Run("dotnet", "publish", Path.Combine(root, "src/Tobrandel.Desktop"), "-c", "Release", "-p:PublishReadyToRun=true",
            "-o", _game, "-v", "quiet", "--disable-build-servers");
        try
        {
            // With -displayfd 1 the server picks a free display number and writes it to its output
            // once it accepts clients. ReadLine thus also waits for it to be ready; "99" becomes
            // ":99".
            _display = ":" + Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", "1280x1024x24").StandardOutput.ReadLine();
            var ready = Path.Combine(_folder, "managed");
            // A file left by an earlier run would end the wait below before the window manager is
            // up.
            File.Delete(ready);
            Start("openbox", "--sm-disable", "--startup", $"touch '{ready}'");
            Until(() => File.Exists(ready), "the window manager");
        }
        catch
        {
            // A caller's using never receives an object whose constructor threw, so the display
            // has to be ended here.
            Dispose();
            throw;
        }
    }

    /// <summary>The milliseconds from the start of the process to its first frame, as the game logs them, once a start.</summary>
    public List<double> FirstFrames(int starts)
    {
        List<double> times = [];
        for (var i = 0; i < starts; i++)
        {
            var (game, log) = Play();
            Until(() => ReadLog(log).Contains(FirstFrameLine), "the first frame");
            var line = ReadLog(log).Split('\n').First(line => line.Contains(FirstFrameLine));
            // Takes the text between the marker and the next space: "First frame after 412.5 ms"
            // gives 412.5. The figure is the game's own, so the polling interval does not blur it.
            times.Add(double.Parse(line[(line.IndexOf(FirstFrameLine) + FirstFrameLine.Length)..].Split(' ')[0], CultureInfo.InvariantCulture));
            Close(game);
        }

        return times;
    }

    /// <summary>
    /// The share of one core that the game takes, in percent, while it rests in the editor with its music playing. A new user
    /// gets there by clicks at points found on the headless host, where the layout is the same.
    /// </summary>
    public double IdleCpu(TimeSpan over, TextWriter notes)
    {
        var (game, log) = Play();
        Until(() => ReadLog(log).Contains(FirstFrameLine), "the first frame");
        // Waits until the window shows and returns its id, which the later commands take as an
        // argument. The anchors demand the exact title.
        var window = Run("xdotool", "search", "--sync", "--onlyvisible", "--name", $"^{Game.Title}$");
        Run("xdotool", "windowsize", "--sync", window, $"{WindowWidth}", $"{WindowWidth * Screen.Height / Screen.Width}");
        Thread.Sleep(2000);
        // Window pixels for one unit of the screen, whose width is spread over WindowWidth.
        var scale = WindowWidth / Screen.Size.X;
        foreach (var gesture in WayToTheEditor())
        {
            // Screen points count upwards from the bottom and window pixels downwards from the
            // top, so y is flipped: at a scale of 0.5, a point 100 units below the top lands on
            // pixel 50.
            if (gesture.At is { } point)
                Run("xdotool", "mousemove", "--window", window, $"{point.X * scale:0}", $"{(Screen.Size.Y - point.Y) * scale:0}", "click", "1");
            if (gesture.Typed is { } text)
                Run("xdotool", "type", "--window", window, "--delay", "150", text);
            if (gesture.Key is { } key)
                Run("xdotool", "key", "--window", window, key);
            Thread.Sleep(gesture.Pause);
        }

        var shot = Path.Combine(_folder, "idle-editor.png");
        // Taken before the first reading of the ticks, so that the work of the screenshot stays
        // out of the measurement.
        Run("import", "-window", "root", shot);
        var before = CpuTicks(game);
        Thread.Sleep(over);
        // A tick is a hundredth of a second: 25 ticks over 10 seconds are 0.25 s of work, or 2.5
        // percent. Several busy threads can push it past 100.
        var share = 100.0 * (CpuTicks(game) - before) / 100 / over.TotalSeconds;
        // The game is ended before its log and recording are read, so both are complete.
        Close(game);
        var errors = ReadLog(log).Split('\n').Where(line => line.Contains(" Error ")).ToArray();
        var heard = IsHeard(Path.Combine(Path.GetDirectoryName(log)!, Speaker));
        notes.WriteLine($"  idle: see {shot}; {(heard ? "music played" : "silent")}, {errors.Length} errors logged");
        return share;
    }

    public void Dispose()
    {
        while (_started.TryPop(out var process))
        {
            if (!process.HasExited)
                process.Kill();
            process.Dispose();
        }

        // Comes after the loop because the games write into these folders while they run.
        _dataFolders.ForEach(folder => Directory.Delete(folder, recursive: true));
    }

    // From the title screen of a first start to a new character, with the time that each step is given.
    private static List<Gesture> WayToTheEditor()
    {
        // Plays the same steps headless. Each point is taken before its click, while the control
        // is still there to be found. The last click is only recorded, as no later point depends
        // on it.
        using var player = new Player().Start();
        List<Gesture> way = [new(player.Reach(nameof(Texts.Download)), Pause: 5000)];
        player.Click(Texts.Download);
        way.Add(new(player.Reach(nameof(Texts.ClickToStart)), Pause: 4000));
        player.Click(Texts.ClickToStart);
        way.Add(new(player.Reach(nameof(Texts.NicknameHint)), Typed: "Momo"));
        player.Fill(Texts.NicknameHint, "Momo");
        way.Add(new(player.Reach(nameof(Texts.Ok)), Pause: 5000));
        player.Click(Texts.Ok);
        player.UntilPopup(PopupNames.Tutorial);
        way.Add(new(Key: "Escape"));
        player.Press(Key.Escape);
        player.Until(() => CurrentUser.Info.Tutorial);
        player.Wait(1);
        way.Add(new(player.Reach(nameof(Texts.NewCharacter))));
        player.Click(Texts.NewCharacter);
        way.Add(new(player.Reach(nameof(Texts.MakeCharacter)), Pause: 8000));
        return way;
    }

    private static long CpuTicks(Process game)
    {
        // The program's name stands in parentheses and may contain spaces, so counting starts
        // after the last ")". Index 0 is then the third field, the state, and 11 and 12 are the
        // user and system time.
        var fields = File.ReadAllText($"/proc/{game.Id}/stat").Split(')')[^1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
    }

    // Whether the last second that the game played has any sound in it.
    private static bool IsHeard(string recording)
    {
        var played = File.ReadAllBytes(recording);
        // A second is SampleRate frames of two four-byte floats, and silence is all zero bytes. A
        // shorter recording is examined whole, and an empty one counts as silent.
        return played.AsSpan(Math.Max(played.Length - (Mixer.SampleRate * 2 * sizeof(float)), 0)).ContainsAnyExcept((byte)0);
    }

    private static string FindUp(string name)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, name)))
                return Path.Combine(folder.FullName, name);
        }

        throw new FileNotFoundException($"No {name} above {AppContext.BaseDirectory}.");
    }

    private static string ReadLog(string path)
    {
        try
        {
            // The game still has the log open for writing, so the sharing flags must allow that. A
            // log that does not exist yet reads as empty, which keeps Until polling.
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return new StreamReader(file).ReadToEnd();
        }
        catch (IOException)
        {
            return "";
        }
    }

    private static void Until(Func<bool> condition, string what)
    {
        // The condition is tried before the first sleep, so one that already holds costs no time.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"Waited in vain for {what}.");
        }
    }

    private static string Finish(Process process)
    {
        if (!process.WaitForExit(Patience) || process.ExitCode != 0)
            throw new InvalidOperationException($"{process.StartInfo.FileName} failed: {process.StandardError.ReadToEnd()}");
        // Trimmed because the output can become an argument of the next command, as the window id
        // does.
        return process.StandardOutput.ReadToEnd().Trim();
    }

    private string Run(string program, params string[] arguments) => Finish(Start(program, arguments));

    /// <summary>Starts a program on the display, to be ended with this window unless it ends first.</summary>
    private Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (_display is not null)
            start.Environment["DISPLAY"] = _display;
        return Start(start);
    }

    private Process Start(ProcessStartInfo start)
    {
        var process = Process.Start(start)!;
        // Short-lived helpers are kept here too; Dispose finds them ended and merely releases
        // them.
        _started.Push(process);
        return process;
    }

    private (Process Game, string Log) Play()
    {
        // A new, empty folder makes each start that of a new user, which the way to the editor
        // relies on.
        var data = Directory.CreateTempSubdirectory("tobrandel-bench-").FullName;
        // SDL's disk driver writes the sound to a file instead of a device, so IsHeard can examine
        // it afterwards.
        var game = Start(new ProcessStartInfo("dotnet", [Path.Combine(_game, "Tobrandel.Desktop.dll"), "--data-dir", data])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = _display,
                ["SDL_VIDEO_X11_XINPUT2"] = "0",
                ["SDL_AUDIO_DRIVER"] = "disk",
                ["SDL_AUDIO_DISK_OUTPUT_FILE"] = Path.Combine(data, Speaker),
            },
        });
        _dataFolders.Add(data);
        return (game, Path.Combine(data, "log.txt"));
    }

    private void Close(Process game)
    {
        // TERM asks the game to shut down by itself; it is killed only if it is still running once
        // Patience has passed.
        Run("kill", "-TERM", game.Id.ToString(CultureInfo.InvariantCulture));
        if (!game.WaitForExit(Patience))
            game.Kill();
    }
}

/// <summary>A click at a point of the screen, or text typed, or a key pressed; and how long the game is then given.</summary>
internal sealed record Gesture(Vector2? At = null, string? Typed = null, string? Key = null, int Pause = 1000);

