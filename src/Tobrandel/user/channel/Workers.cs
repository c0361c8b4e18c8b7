namespace Tobrandel.User;

/// <summary>One save. A journaled one waits until its journal is on the disk, and is not written if that failed.</summary>
public sealed record GameSaveInfo(string Name, string Data)
{
    public Task<bool>? Journaled { get; init; }
}

/// <summary>A worker that makes one call to the saved games at a time.</summary>
public abstract class VexaGameSaveUpdater : Component
{
    public bool IsProcessing { get; protected set; }

    /// <summary>Makes a call in which an error counts as an ordinary failure, so that the worker goes on.</summary>
    protected static async Task<T> Call<T>(Func<CloudSaveModule, Task<T>> call, T failure)
    {
        try
        {
            if (!await VexaGameSaveManager.Instance.Recovered())
                return failure;
            return await call(CloudPlatform.Instance.CloudSystem.SaveModule);
        }
        catch (Exception error)
        {
            OskanLog.Error(error);
            return failure;
        }
    }
}

/// <summary>Writes the saves of one name in the order in which they were asked for.</summary>
public sealed class VexaGameSaver : VexaGameSaveUpdater
{
    private readonly Queue<GameSaveInfo> _saveQueue = [];
    private GameSaveInfo? _latest;

    public SceneEvent<bool> OnSaveEvent { get; } = [];

    public void OnSave(GameSaveInfo? info)
    {
        if (info is null)
            return;
        _saveQueue.Enqueue(_latest = info);
        if (!IsProcessing)
            WriteQueue().Forget();
    }

    private static async Task<bool> Write(CloudSaveModule module, GameSaveInfo info)
    {
        // Damaged text may still be of use to someone, so nothing is ever written over it.
        if (LoadReport.Instance[info.Name] == CloudLoadOutcome.Damaged)
        {
            if (!await module.SetAside(info.Name))
                return false;
            LoadReport.Instance.Note(info.Name, CloudLoadOutcome.Absent);
        }

        return await module.OnSaveData(info.Name, info.Data);
    }

    private async Task WriteQueue()
    {
        IsProcessing = true;
        await Frame.Next();
        while (_saveQueue.TryDequeue(out var info))
        {
            var saved = await (info.Journaled ?? Task.FromResult(true)) && await Call(module => Write(module, info), failure: false);
            if (saved && info.Journaled is not null)
                VexaGameSaveManager.Instance.Written(info);
            if (_saveQueue.Count == 0)
                FailedSaves.Instance.Note(info.Name, saved, retry: () => VexaGameSaveManager.Instance.OnSave(info.Name, _latest!.Data));
            OnSaveEvent.Invoke(saved);
        }

        IsProcessing = false;
    }
}

/// <summary>Loads one name. A request made while a load runs is dropped, and hears that load's event.</summary>
public sealed class VexaGameLoader : VexaGameSaveUpdater
{
    public SceneEvent<string?> OnLoadEvent { get; } = [];

    public void OnLoad(string name)
    {
        if (!IsProcessing)
            Load(name).Forget();
    }

    private async Task Load(string name)
    {
        IsProcessing = true;
        var (outcome, text) = await Call(
            module => VexaGameSaveManager.Instance.JournaledText(name) is { } journaled
                ? Task.FromResult(new CloudLoad(CloudLoadOutcome.Found, journaled))
                : module.Load(name),
            new CloudLoad(CloudLoadOutcome.Failed));
        LoadReport.Instance.Note(name, outcome);
        IsProcessing = false;
        OnLoadEvent.Invoke(outcome == CloudLoadOutcome.Found ? text : null);
    }
}

/// <summary>Deletes one name, one request at a time like the loader.</summary>
public sealed class VexaGameSaveDeleter : VexaGameSaveUpdater
{
    public SceneEvent<bool> OnDeleteEvent { get; } = [];

    public void OnDelete(string name)
    {
        if (!IsProcessing)
            Delete(name).Forget();
    }

    private async Task Delete(string name)
    {
        IsProcessing = true;
        var deleted = await Call(module => module.OnDeleteData(name), failure: false);
        IsProcessing = false;
        OnDeleteEvent.Invoke(deleted);
    }
}
