/*
 * Passes the scene loader's three notifications on to events of its own while it is enabled. The
 * static ChangeScene methods work apart from that: a name is first turned into an index, and an
 * unknown name gives -1, which the range check turns into null.
 */
using OskanWork.Scene.Event;

namespace OskanWork.Scene;

/// <summary>Relays the comings and goings of scenes as events.</summary>
public sealed class OskanSceneMgr : OskanCore
{
    public OskanActiveSceneChangeEvent ActiveSceneChange { get; } = [];

    public OskanSceneLoadEvent SceneLoaded { get; } = [];

    public OskanSceneUnloadEvent SceneUnloaded { get; } = [];

    private static SceneLoader Loader => App.Current.Scenes;

    /// <summary>Starts a load; null when there is no such scene.</summary>
    public static SceneLoad? ChangeScene(string name, SceneLoadMode mode = SceneLoadMode.Replace) =>
        ChangeScene(Loader.All.FindIndex(scene => scene.Name == name), mode);

    /// <inheritdoc cref="ChangeScene(string, SceneLoadMode)"/>
    public static SceneLoad? ChangeScene(int index, SceneLoadMode mode = SceneLoadMode.Replace) =>
        index >= 0 && index < Loader.All.Count ? Loader.Load(index, mode) : null;

    protected override void OnEnable()
    {
        Loader.ActiveChanged += ActiveSceneChange.Invoke;
        Loader.Loaded += SceneLoaded.Invoke;
        Loader.Unloaded += SceneUnloaded.Invoke;
    }

    protected override void OnDisable()
    {
        // Delegates made from the same object and method are equal, so these lines remove what
        // OnEnable added.
        Loader.ActiveChanged -= ActiveSceneChange.Invoke;
        Loader.Loaded -= SceneLoaded.Invoke;
        Loader.Unloaded -= SceneUnloaded.Invoke;
    }
}
