namespace Tobrandel;

/// <summary>The base of loaders that work while a scene is open.</summary>
public abstract class InGameDataLoad : Component;

/// <summary>Loads the full pictures of chosen items and holds them until they are released.</summary>
public sealed class BackDecoDataLoad : InGameDataLoad
{
    private readonly Dictionary<EBackgroundType, List<Sprite?>> _dataList = [];
    private readonly Dictionary<EBackgroundType, AssetHandle> _running = [];

    public SceneEvent<EBackgroundType, Sprite?> OnLoadResult { get; } = [];

    /// <summary>Drops a load of the same kind that is still running, so that the picture asked for last arrives last.</summary>
    public void LoadDataFromPath(EBackgroundType kind, string path)
    {
        _running.GetValueOrDefault(kind)?.Release();
        var load = Assets.Load<Sprite>(path);
        _running[kind] = load;
        load.Completed.Add(_ =>
        {
            if (load.IsReleased)
                return;
            _running.Remove(kind);
            LoadResult(kind, load.Result);
        });
    }

    public void LoadResult(EBackgroundType kind, Sprite? sprite)
    {
        OnLoadResult.Invoke(kind, sprite);
        _dataList.TryAdd(kind, []);
        _dataList[kind].Add(sprite);
    }

    public Sprite?[]? GetSprite(EBackgroundType kind) => _dataList.GetValueOrDefault(kind)?.ToArray();

    public void ReleaseType(EBackgroundType kind)
    {
        if (_running.Remove(kind, out var load))
            load.Release();
        _dataList.GetValueOrDefault(kind)?.ForEach(Assets.Release);
    }

    public void ReleaseAsset() => Array.ForEach(Enum.GetValues<EBackgroundType>(), ReleaseType);

    public void Release()
    {
        ReleaseAsset();
        foreach (var sprites in _dataList.Values)
            sprites.Clear();
    }
}
