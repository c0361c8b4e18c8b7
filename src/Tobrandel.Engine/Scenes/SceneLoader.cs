namespace Tobrandel.Engine;

public enum SceneLoadMode
{
    Replace,
    Add,
}

/// <summary>A scene of the game: its name and the function that builds it.</summary>
public sealed record SceneDefinition(string Name, Func<Node> Build);

/// <summary>A scene on its way in. Its progress stops at 0.9 for as long as its activation is held back.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneDefinition scene, SceneLoadMode mode) => (Scene, Mode) = (scene, mode);

    public float Progress => IsDone ? 1 : Built is null ? 0 : 0.9f;

    public bool IsDone { get; internal set; }

    public bool AllowActivation { get; set; } = true;

    internal SceneDefinition Scene { get; }

    internal SceneLoadMode Mode { get; }

    internal Node? Built { get; set; }
}

/// <summary>Loads scenes one after another: a frame to build the scene, and a later one to bring it to life.</summary>
public sealed class SceneLoader
{
    private readonly Queue<SceneLoad> _loads = new();

    /// <summary>Raised with the former and the new active scene.</summary>
    public event Action<SceneDefinition?, SceneDefinition>? ActiveChanged;

    public event Action<SceneDefinition, SceneLoadMode>? Loaded;

    public event Action<SceneDefinition>? Unloaded;

    /// <summary>The scenes that can be loaded, by index or name.</summary>
    public List<SceneDefinition> All { get; } = [];

    public SceneDefinition? Active { get; private set; }

    /// <exception cref="ArgumentException">There is no such scene.</exception>
    public SceneLoad Load(string name, SceneLoadMode mode = SceneLoadMode.Replace) =>
        Load(All.FindIndex(scene => scene.Name == name), mode);

    /// <exception cref="ArgumentException">There is no such scene.</exception>
    public SceneLoad Load(int index, SceneLoadMode mode = SceneLoadMode.Replace)
    {
        var load = new SceneLoad(All[index], mode);
        _loads.Enqueue(load);
        return load;
    }

    /// <summary>Shows a scene within the call, as the first one of a run is shown.</summary>
    public void Open(SceneDefinition scene) => Activate(new SceneLoad(scene, SceneLoadMode.Replace) { Built = Build(scene) });

    internal void Advance()
    {
        if (!_loads.TryPeek(out var load))
            return;
        if (load.Built is null)
            load.Built = Build(load.Scene);
        else if (load.AllowActivation)
            App.Guard(_loads.Dequeue(), Activate);
    }

    private static Node Build(SceneDefinition scene)
    {
        var root = new Node(scene.Name);
        App.Guard(() => root.Add(scene.Build()));
        return root;
    }

    private void Activate(SceneLoad load)
    {
        if (load.Mode == SceneLoadMode.Replace)
            UnloadAll();
        var former = Active;
        if (load.Mode == SceneLoadMode.Replace)
            Active = load.Scene;
        Stage.Current.Scenes.Add(load.Built!);

        // Whoever keeps the handle must not keep the scene alive with it, and with that every scene it went on to.
        load.Built = null;
        load.IsDone = true;
        if (load.Mode == SceneLoadMode.Replace)
            ActiveChanged?.Invoke(former, load.Scene);
        Loaded?.Invoke(load.Scene, load.Mode);
    }

    private void UnloadAll()
    {
        App.Current.Popups.DropScenePopups();
        var roots = Stage.Current.Scenes.Children.ToArray();
        foreach (var root in roots)
        {
            root.Destroy();
            if (All.Find(scene => scene.Name == root.Name) is { } unloaded)
                Unloaded?.Invoke(unloaded);
        }

        // What a left scene held would otherwise wait for the next full collection, long after the trim: its objects, and the
        // native pictures that are freed only once their wrappers are collected. At start-up there is none, and no time to lose.
        if (roots.Length > 0)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        NativeHeap.Trim();
    }
}
