using System.Runtime.CompilerServices;

namespace Tobrandel.Engine;

/// <summary>A load or a download, under way or finished.</summary>
public abstract class AssetHandle
{
    public abstract bool IsDone { get; }

    /// <summary>From 0 to 1.</summary>
    public abstract float Progress { get; }

    /// <summary>The single loads that this one is made of.</summary>
    internal IReadOnlyList<AssetHandle> Dependencies { get; init; } = [];

    public bool IsReleased { get; private set; }

    /// <summary>Gives up what was loaded. A load that is still running ends without a result.</summary>
    public virtual void Release()
    {
        IsReleased = true;
        foreach (var dependency in Dependencies)
            dependency.Release();
        Assets.Forget(this);
    }

    internal abstract bool Holds(object asset);
}

/// <summary>Awaiting it gives its <see cref="Result"/>. It never throws: a failed load has no result.</summary>
public sealed class AssetHandle<T> : AssetHandle
{
    private readonly Task<T?> _finished;
    private readonly Func<float>? _progress;
    private bool _isDone;

    internal AssetHandle(Task<T?> work, Func<float>? progress = null) => (_finished, _progress) = (Finish(work), progress);

    public override bool IsDone => _isDone;

    public override float Progress => IsDone ? 1 : _progress?.Invoke() ?? 0;

    public T? Result { get; private set; }

    /// <summary>Raised once, in a later frame than the one that started the load.</summary>
    public SceneEvent<AssetHandle<T>> Completed { get; } = [];

    public TaskAwaiter<T?> GetAwaiter() => _finished.GetAwaiter();

    public override void Release()
    {
        base.Release();
        Result = default;
    }

    internal override bool Holds(object asset) => ReferenceEquals(Result, asset);

    private async Task<T?> Finish(Task<T?> work)
    {
        var result = await work;
        (Result, _isDone) = (IsReleased ? default : result, true);
        Completed.Invoke(this);
        return Result;
    }
}
