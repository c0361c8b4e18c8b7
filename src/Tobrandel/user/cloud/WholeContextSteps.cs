using System.Text.Json;

namespace Tobrandel;

/// <summary>Replaces the root context with a fresh one. No scene may run it: holders of the former one go stale.</summary>
public sealed class VexaUserSaveCreator : VexaUserUpdater
{
    public SceneEvent<bool> CreateEvent { get; } = [];

    public override Task<bool> OnUserUpdate()
    {
        OskanUtil.RequireCore<VexaUserManager>().UserContext = new VexaUserManagerContext();
        CreateEvent.Invoke(true);
        return Task.FromResult(true);
    }
}

/// <summary>Replaces the root context with the uploaded copy. No scene may run it, for the same reason as the creator.</summary>
public sealed class VexaUserSaveLoader : VexaUserUpdater
{
    public SceneEvent<bool> LoadEvent { get; } = [];

    public override async Task<bool> OnUserUpdate()
    {
        await Frame.Until(() => !VexaUserSaveManager.IsProcessing);
        var text = await VexaUserSaveManager.LoadSaveDataFromCloud();
        var isFound = text != "";
        if (isFound)
            Adopt(RecordJson.Read<VexaUserCloudData>(text) ?? throw new JsonException("The uploaded copy is damaged."));
        LoadEvent.Invoke(isFound);
        return isFound;
    }

    // Characters are files of their own and no part of the copy, so those at hand stay.
    private static void Adopt(VexaUserCloudData copy)
    {
        var manager = OskanUtil.RequireCore<VexaUserManager>();
        var context = new VexaUserManagerContext { UserCharacterContext = manager.UserContext?.UserCharacterContext ?? new() };
        context.ConvertData(copy);
        manager.UserContext = context;
    }
}

/// <summary>Uploads a copy of the root context.</summary>
public sealed class VexaUserSaveUploader : VexaUserUpdater
{
    /// <summary>Raised with the upload's result.</summary>
    public SceneEvent<bool> LoadEvent { get; } = [];

    public void Save() => OnUserUpdate().Forget();

    public override async Task<bool> OnUserUpdate()
    {
        var text = RecordJson.Write(OskanUtil.RequireCore<VexaUserManager>().UserContext?.ToData());
        await Frame.Until(() => !VexaUserSaveManager.IsProcessing);
        var isSaved = await VexaUserSaveManager.SaveDataToCloud(text);
        LoadEvent.Invoke(isSaved);
        return isSaved;
    }
}
