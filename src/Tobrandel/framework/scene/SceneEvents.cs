namespace OskanWork.Scene.Event;

/// <summary>Raised with the former and the new active scene.</summary>
public sealed class OskanActiveSceneChangeEvent : SceneEvent<SceneDefinition?, SceneDefinition>;

public sealed class OskanSceneLoadEvent : SceneEvent<SceneDefinition, SceneLoadMode>;

public sealed class OskanSceneUnloadEvent : SceneEvent<SceneDefinition>;
