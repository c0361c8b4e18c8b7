/*
 * Holds one scene load that is started on first demand and then shared. LoadScene and
 * GetHandleAsLoadScene both lead to the subclass's SceneInvoke, and the two subclasses differ only
 * in choosing the scene by index or by name.
 */
namespace OskanWork.Scene;

/// <summary>Starts one scene load, however often it is asked.</summary>
public abstract class OskanSceneChanger : Component
{
    /// <summary>Null until the load has started.</summary>
    public SceneLoad? LoadSceneHandle { get; private set; }

    public void LoadScene() => GetHandleAsLoadScene();

    /// <summary>
    /// The handle is stored only once SceneInvoke has returned, so if that throws, the next call
    /// tries again.
    /// </summary>
    public SceneLoad GetHandleAsLoadScene() => LoadSceneHandle ??= SceneInvoke();

    protected abstract SceneLoad SceneInvoke();
}

public sealed class OskanSceneChangerAsIndex(int sceneIndex, SceneLoadMode mode = SceneLoadMode.Replace) : OskanSceneChanger
{
    private readonly int _sceneIndex = sceneIndex;
    private readonly SceneLoadMode _mode = mode;

    public int SceneIndex => _sceneIndex;

    public SceneLoadMode Mode => _mode;

    protected override SceneLoad SceneInvoke() => App.Current.Scenes.Load(SceneIndex, Mode);
}

public sealed class OskanSceneChangerAsName(string sceneName, SceneLoadMode mode = SceneLoadMode.Replace) : OskanSceneChanger
{
    private readonly string _sceneName = sceneName;
    private readonly SceneLoadMode _mode = mode;

    public string SceneName => _sceneName;

    public SceneLoadMode Mode => _mode;

    protected override SceneLoad SceneInvoke() => App.Current.Scenes.Load(SceneName, Mode);
}
