namespace Tobrandel;

/// <summary>Loads every asset of a label, reports its progress each frame, and keeps the assets until it is released.</summary>
public abstract class BaseDataLoad<T> : Component where T : class
{
    private AssetHandle<IReadOnlyList<T>>? _async;

    /// <summary>True from the end of a load until <see cref="Release"/>. Assets that failed to load are simply missing.</summary>
    public bool OnLoadComplete { get; set; }

    public SceneEvent OnLoadStart { get; } = [];

    public SceneEvent<float> OnLoadPercent { get; } = [];

    public SceneEvent OnLoadEnd { get; } = [];

    private Routine? PercentRoutine { get; set; }

    /// <summary>Does nothing while an earlier load's assets are held, and replaces a load that is still running.</summary>
    public void LoadDatasFromLabel(string? label)
    {
        if (OnLoadComplete)
            return;
        PercentRoutine?.Stop();
        _async?.Release();
        LoadInit();
        OnLoadStart.Invoke();
        _async = Assets.LoadLabel<T>(label);
        _async.Completed.Add(LoadComplete);
        PercentRoutine = StartRoutine(ReportProgress(_async));
    }

    public virtual void Release()
    {
        PercentRoutine?.Stop();
        ReleaseAsset();
        OnLoadComplete = false;
    }

    protected virtual void LoadInit()
    {
    }

    protected virtual void LoadEnd()
    {
    }

    protected abstract void LoadResult(IReadOnlyList<T> list);

    protected virtual void ReleaseAsset()
    {
        _async?.Release();
        _async = null;
    }

    private void LoadComplete(AssetHandle<IReadOnlyList<T>> handle)
    {
        if (handle.IsReleased)
            return;
        PercentRoutine?.Stop();
        OnLoadPercent.Invoke(1);
        LoadResult(handle.Result ?? []);
        OnLoadComplete = true;
        LoadEnd();
        OnLoadEnd.Invoke();
    }

    private IEnumerable<Wait> ReportProgress(AssetHandle handle)
    {
        while (!OnLoadComplete)
        {
            yield return Wait.NextFrame;
            OnLoadPercent.Invoke(handle.Progress);
        }
    }
}
