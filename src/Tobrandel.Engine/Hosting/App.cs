namespace Tobrandel.Engine;

/// <summary>One run of a game: its stage, its services and its frame loop.</summary>
public sealed class App : IDisposable
{
    private const float QuitPatience = 10;
    private const float ShowPatience = 2;

    [ThreadStatic]
    private static App? s_current;

    private readonly List<Func<bool>> _quitHolds = [];
    private readonly List<Func<bool>> _showHolds = [];
    private float? _quitAskedAt;

    static App() => NativeHeap.Tune();

    public App(IHost host)
    {
        Host = host;
        Random = new Random(host.RandomSeed);
        MakeCurrent();
        Log = new EngineLog(host.DataFolder);
        Preferences = new Preferences(Path.Combine(host.DataFolder, "preferences.json"));
    }

    /// <summary>The run that this thread is ticking.</summary>
    public static App Current => s_current ?? throw new InvalidOperationException("No game runs on this thread.");

    public IHost Host { get; }

    public EngineLog Log { get; }

    public Preferences Preferences { get; }

    public Stage Stage { get; } = new();

    public SceneLoader Scenes { get; } = new();

    public PopupStack Popups { get; } = new();

    public InputRouter Input { get; } = new();

    public Renderer Renderer { get; } = new();

    public Mixer Mixer { get; } = new();

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The data folder, ending in a separator so that a file name can be appended.</summary>
    public string PersistentDataPath => Path.TrimEndingDirectorySeparator(Host.DataFolder) + Path.DirectorySeparatorChar;

    /// <summary>True once a quit was asked for and nothing holds it up any longer.</summary>
    public bool HasQuit =>
        _quitAskedAt is { } asked && (!_quitHolds.Any(isBusy => isBusy()) || Scheduler.RealTime - asked > QuitPatience);

    /// <summary>
    /// False while the first screen is still putting itself together. Until then a host with a window runs frames but shows
    /// none of them, so that the player's first sight of the game is whole.
    /// </summary>
    public bool IsShowing { get; private set; }

    internal Scheduler Scheduler { get; } = new();

    internal Random Random { get; }

    internal Dictionary<Type, object> Store { get; } = [];

    /// <summary>Makes this the run that the calling thread works on.</summary>
    public void MakeCurrent()
    {
        s_current = this;
        SynchronizationContext.SetSynchronizationContext(Scheduler);
    }

    /// <summary>Runs one frame, up to the point where it is ready to be drawn.</summary>
    public void Tick(float seconds)
    {
        MakeCurrent();
        Scheduler.BeginFrame(seconds);
        Scenes.Advance();
        Stage.StartNewcomers();
        Input.Route();
        Scheduler.RunPosted();
        while (Scheduler.TakeFixedStep())
            Stage.FixedUpdate();

        // Noted first, so that the Escape which makes a screen open a popup does not also close it.
        var frontPopup = Popups.Visible.LastOrDefault();
        Stage.Update();
        if (Input.WentDown(Key.Escape) && frontPopup is { IsHiding: false, Dismiss: { } dismiss })
            Guard(dismiss);
        Scheduler.Resume(endOfFrame: false);
        Stage.StartNewcomers();
        Stage.PrepareToDraw();
        Scheduler.Resume(endOfFrame: true);
        if (!IsShowing && (!_showHolds.Any(isBusy => isBusy()) || Scheduler.RealTime > ShowPatience))
        {
            IsShowing = true;
            _showHolds.Clear();
        }
    }

    /// <summary>Tells every component that the window was minimised or restored.</summary>
    public void SetPaused(bool paused) => Stage.Broadcast(component => component.OnAppPause(paused));

    /// <summary>Asks to end the run. The host keeps ticking until <see cref="HasQuit"/>.</summary>
    public void Quit() => _quitAskedAt ??= Scheduler.RealTime;

    /// <summary>Keeps the run alive after <see cref="Quit"/> for as long as the test holds, within reason.</summary>
    public void HoldQuitWhile(Func<bool> isBusy) => _quitHolds.Add(isBusy);

    /// <summary>Keeps <see cref="IsShowing"/> false for as long as the first screen holds, within reason.</summary>
    public void HoldShowingWhile(Func<bool> isBusy)
    {
        if (!IsShowing)
            _showHolds.Add(isBusy);
    }

    /// <summary>Lets an action fail on its own: an error is logged and goes no further.</summary>
    public static void Guard(Action action) => Guard(action, static run => run());

    internal static void Guard<T>(T subject, Action<T> action)
    {
        using var untracked = Watcher.Suspend();
        try
        {
            action(subject);
        }
        catch (Exception error)
        {
            Current.Log.Error(error);
        }
    }

    public void Dispose()
    {
        MakeCurrent();
        Stage.Root.Destroy();
        foreach (var service in Store.Values.OfType<IDisposable>().Distinct().ToArray())
            Guard(service.Dispose);
        Preferences.Save();
        Renderer.Dispose();
        Log.Dispose();
        s_current = null;
        SynchronizationContext.SetSynchronizationContext(null);
    }
}
