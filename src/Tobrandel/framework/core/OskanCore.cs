namespace OskanWork.Core;

/// <summary>An app-wide manager, created at start-up and alive for the whole run.</summary>
public abstract class OskanCore : Component
{
    /// <summary>Runs right after the core has woken. It finds itself and the cores listed before it.</summary>
    public virtual void OnInitalizedCore()
    {
    }
}

public sealed class OskanCoreSetting(params Func<OskanCore>[] coreList)
{
    public Func<OskanCore>[] CoreList => [.. coreList];

    public bool InitLoad { get; init; } = true;

    public int TargetFrameRate { get; init; } = 60;

    public bool IsDebug { get; init; }

    public void SetUpSync() => App.Current.TargetFrameRate = TargetFrameRate;
}
