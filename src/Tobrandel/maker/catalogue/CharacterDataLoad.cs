namespace Tobrandel;

/// <summary>Loads the pictures of worn parts and keeps at most one for each type.</summary>
public sealed class CharacterDataLoad
{
    private readonly Dictionary<PartsType, AssetHandle<Sprite>> _loadHanldePool = [];

    public static CharacterDataLoad Instance => PerRun.Get<CharacterDataLoad>();

    public SceneEvent<PartsType, bool> OnLoadComplete { get; } = [];

    public SceneEvent<PartsType, Sprite?> OnLoadResult { get; } = [];

    /// <summary>Replaces the type's picture. A load that is replaced or released before it ends reports nothing.</summary>
    public void LoadDataFromPathAsync(PartsType type, string path)
    {
        Release(type);
        var load = _loadHanldePool[type] = Assets.Load<Sprite>(path);
        load.Completed.Add(_ =>
        {
            if (load.IsReleased)
                return;
            OnLoadComplete.Invoke(type, load.Result is not null);
            OnLoadResult.Invoke(type, load.Result);
        });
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
    }
}
