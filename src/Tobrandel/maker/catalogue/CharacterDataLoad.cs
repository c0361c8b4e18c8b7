namespace Tobrandel;

/// <summary>Loads the pictures of worn parts and keeps at most one for each type.</summary>
public sealed class CharacterDataLoad
{
    private readonly Dictionary<PartsType, AssetHandle<Sprite>> _loadHanldePool = [];
    private (string Path, AssetHandle<Sprite> Load)? _foreseen;

    public static CharacterDataLoad Instance => PerRun.Get<CharacterDataLoad>();

    public SceneEvent<PartsType, bool> OnLoadComplete { get; } = [];

    public SceneEvent<PartsType, Sprite?> OnLoadResult { get; } = [];

    /// <summary>
    /// Replaces the type's picture. A load that is replaced or released before it ends reports nothing. A picture foreseen
    /// and read already is reported at once.
    /// </summary>
    public void LoadDataFromPathAsync(PartsType type, string path)
    {
        Release(type);
        var load = _loadHanldePool[type] = Take(path);
        if (load.IsDone)
            Report();
        else
            load.Completed.Add(_ => Report());

        void Report()
        {
            if (load.IsReleased)
                return;
            OnLoadComplete.Invoke(type, load.Result is not null);
            OnLoadResult.Invoke(type, load.Result);
        }
    }

    /// <summary>
    /// Starts reading a picture that is likely to be asked for next, such as that of a part while it is pressed, so that the
    /// click, complete on release, finds it read or on its way. Only the latest is kept.
    /// </summary>
    public void Foresee(string path)
    {
        if (_foreseen?.Path == path)
            return;
        _foreseen?.Load.Release();
        _foreseen = (path, Assets.Load<Sprite>(path));
    }

    public void Release(PartsType type)
    {
        if (_loadHanldePool.Remove(type, out var handle))
            handle.Release();
    }

    public void Release()
    {
        foreach (var handle in _loadHanldePool.Values)
            handle.Release();
        _loadHanldePool.Clear();
        _foreseen?.Load.Release();
        _foreseen = null;
    }

    private AssetHandle<Sprite> Take(string path)
    {
        if (_foreseen is not { } foreseen || foreseen.Path != path)
            return Assets.Load<Sprite>(path);
        _foreseen = null;
        return foreseen.Load;
    }
}
