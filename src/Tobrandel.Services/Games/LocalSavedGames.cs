namespace Tobrandel.Services;

/// <summary>Saved games as files in the data folder. Tests override it, or the disk, to make it fail.</summary>
public class LocalSavedGames : ISavedGames
{
    public const string Folder = "saved-games";

    private readonly Dictionary<string, Task> _latestJobs = [];

    public virtual async Task<SavedGameStatus> Open(string name)
    {
        await Frame.Next();
        return IsFileName(name) ? SavedGameStatus.Success : SavedGameStatus.BadInputError;
    }

    public virtual async Task<(SavedGameStatus Status, byte[] Bytes)> Read(string name)
    {
        byte[]? bytes = null;
        var status = await InTurn(name, (disk, path) => bytes = disk.Read(path, ISavedGames.MostBytes));
        return (status, bytes ?? []);
    }

    public virtual Task<SavedGameStatus> Commit(string name, byte[] bytes) => bytes.Length > ISavedGames.MostBytes
        ? Task.FromResult(SavedGameStatus.BadInputError)
        : InTurn(name, (disk, path) => disk.Write(path, bytes));

    public virtual Task<SavedGameStatus> Delete(string name) => InTurn(name, (disk, path) => disk.Delete(path));

    public virtual Task<SavedGameStatus> SetAside(string name) => InTurn(name, (disk, path) => disk.SetAside(path));

    private static bool IsFileName(string name) => name.Trim('.') != "" && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    // Work on one file keeps the order in which it was asked for, or an older save could land on top of a newer one.
    private async Task<SavedGameStatus> InTurn(string name, Action<Disk, string> work)
    {
        var (disk, path) = (Device.Disk, Path.Combine(App.Current.PersistentDataPath, Folder, name));
        var job = _latestJobs.GetValueOrDefault(name, Task.CompletedTask)
            .ContinueWith(_ => Disk.Try(() => work(disk, path)), TaskScheduler.Default);
        _latestJobs[name] = job;
        return await Background.Run(() => job) ? SavedGameStatus.Success : SavedGameStatus.InternalError;
    }
}
