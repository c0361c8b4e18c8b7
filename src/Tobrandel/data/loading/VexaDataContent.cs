namespace Tobrandel;

/// <summary>A table. It loads once, when it wakes, and never changes afterwards.</summary>
public abstract class VexaDataContent(string? startLog = null) : Component
{
    /// <summary>True once every row and every picture of a row is in place.</summary>
    public bool IsLoadComplete { get; set; }

    protected abstract Task Load();

    protected sealed override void Awake()
    {
        if (startLog is not null)
            OskanLog.Log(startLog);
        Complete().Forget();
    }

    private async Task Complete()
    {
        await Load();
        IsLoadComplete = true;
    }
}
