using Tobrandel.Server;

namespace Tobrandel.Tools;

/// <summary>Plays the game on the headless host, as a person would: by pointer and keyboard. Tests and tools both use it.</summary>
public sealed partial class Player : IDisposable
{
    private const float Patience = 30;

    // Tests and tools restart and sign in far more often than anyone plays; the limits are tested on their own.
    private static readonly RequestLimits Unlimited =
        new() { PerAddress = int.MaxValue, SignIns = int.MaxValue, PlayerActions = int.MaxValue };

    private readonly Lazy<Task<GameServer>> _ownServer;
    private App? _app;

    public Player()
    {
        Host = new HeadlessHost(Directory.CreateTempSubdirectory("tobrandel-").FullName);
        _ownServer = new(() => Task.Run(() => GameServer.StartAsync(Path.Combine(Host.DataFolder, "server.db"), limits: Unlimited)));
        Server = async () => (await _ownServer.Value.ConfigureAwait(false)).Address;
    }

    public HeadlessHost Host { get; }

    /// <summary>The address of this player's own server, unless another is set before the start.</summary>
    public Func<Task<Uri>> Server { get; set; }

    /// <summary>Runs at every start, before anything wakes.</summary>
    public Action? Prepare { get; set; }

    /// <summary>The running game. Asking for it makes it the one that <c>Instance</c>s refer to.</summary>
    public App App
    {
        get
        {
            var app = _app ?? throw new InvalidOperationException("The game is not running.");
            app.MakeCurrent();
            return app;
        }
    }

    public List<string> Log { get; } = [];

    /// <summary>The errors logged so far. Any that are still here at the end make <see cref="Dispose"/> throw.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Starts the whole game on its first scene.</summary>
    public Player Start() => Launch(() => { });

    /// <summary>Starts the game's cores without a scene, to try components or a screen on their own.</summary>
    public Player StartWithoutScene() => Launch(() => App.Current.Scenes.All.Insert(0, new("Empty", () => new Node())));

    /// <summary>Starts the bare engine, with no core and no scene.</summary>
    public Player StartEngine()
    {
        Adopt(new App(Host));
        return this;
    }

    /// <summary>Closes the window, as a player would.</summary>
    public void Quit()
    {
        App.Quit();
        Until(() => App.HasQuit, "the game to quit");
        Kill();
    }

    /// <summary>Ends the run between two frames, whatever it is doing.</summary>
    public void Kill()
    {
        _app?.Dispose();
        _app = null;
    }

    /// <summary>Puts nodes or components into the scene and returns the node that holds them.</summary>
    public Node Add(params IEnumerable<INodePart?> parts) => App.Stage.Scenes.Add(new Node(parts));

    public void Step(int frames = 1, float seconds = HeadlessHost.FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step(App, seconds);
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / HeadlessHost.FrameSeconds));

    /// <summary>Runs frames until a condition holds, and throws if it has not after half a minute of game time.</summary>
    public void Until(Func<bool> condition, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        App.MakeCurrent();
        for (var waited = 0f; !condition(); waited += HeadlessHost.FrameSeconds)
        {
            if (waited > Patience)
                throw new TimeoutException($"Waited in vain for {what} in {Whereabouts()}.\n{string.Join('\n', Errors)}");
            Step();
        }
    }

    /// <summary>Runs frames until a task of the game has finished.</summary>
    public T Await<T>(Task<T> task)
    {
        Until(() => task.IsCompleted, "a task");
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Starts a step, putting it into the scene if need be, and runs frames until it is done.</summary>
    public void Run(VexaUserSystemUpdater step)
    {
        if (!step.IsAttached)
            Add(step);
        step.OnUpdate();
        Until(() => step.IsUpdate, step.GetType().Name);
    }

    public void UntilScene(string name) => Until(() => App.Scenes.Active?.Name == name, $"the scene {name}");

    public void UntilPopup(string name) => Until(() => App.Popups.IsShowing(name), $"the popup {name}");

    /// <summary>The screen as it is now.</summary>
    public Texture Look(float pixelsPerUnit = 1) => App.Renderer.ReadPixels(new(Vector2.Zero, Screen.Size * pixelsPerUnit), pixelsPerUnit);

    public void Screenshot(string path, float pixelsPerUnit = 1)
    {
        using var picture = Look(pixelsPerUnit);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, picture.EncodePng());
    }

    public void Dispose()
    {
        Kill();
        if (_ownServer.IsValueCreated)
            Task.Run(async () => await (await _ownServer.Value).DisposeAsync()).Wait();
        Directory.Delete(Host.DataFolder, recursive: true);
        if (Errors.Count > 0)
            throw new InvalidOperationException("The game logged errors:\n" + string.Join('\n', Errors));
    }

    private Player Launch(Action arrange)
    {
        Game.Launch(Host, new GameOptions { Server = Server }, () =>
        {
            Adopt(App.Current);
            arrange();
            Prepare?.Invoke();
        });
        Step();
        return this;
    }

    private void Adopt(App app)
    {
        _app = app;
        app.Log.Written += (level, line) =>
        {
            Log.Add(line);
            if (level == LogLevel.Error)
                Errors.Add(line);
        };
    }

    private string Whereabouts() => string.Join(" + ", App.Popups.Visible.Select(popup => popup.Name).Prepend(App.Scenes.Active?.Name));
}
