namespace Tobrandel;

/// <summary>
/// A table. It loads once, and never changes afterwards. The title needs no table, so they load once it is shown, and the
/// first frame does not wait for them; one starts a frame, so the frames after it do not either, since the first rows of
/// each kind are slow to read.
/// </summary>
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
        await Frame.Until(() => App.Current.IsShowing && PerRun.Get<Turns>().Take());
        await Load();
        IsLoadComplete = true;
    }

    private sealed class Turns
    {
        private long _taken = -1;

        public bool Take()
        {
            if (_taken == Frame.Number)
                return false;
            _taken = Frame.Number;
            return true;
        }
    }
}
