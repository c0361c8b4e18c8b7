namespace Tobrandel.User;

/// <summary>
/// Loads the characters and mends the slot list. The files decide who exists: one that the list lacks was saved just before the
/// game was cut off, and would be overwritten if its slot looked empty.
/// </summary>
public abstract class CharacterLoader : VexaUserSystemUpdater
{
    protected static VexaUserCharacterManager Store => VexaUserCharacterManager.Instance;

    private static VexaUserCharacterContext Characters => CurrentUser.Characters;

    protected static void LoadCharacters()
    {
        Store.LoadData();
        SortedSet<int> slots = [.. Store.UserData?.Slots ?? []];
        if (!Disk.Try(() => slots.UnionWith(SlotsOnDisk())))
            LoadReport.Instance.Note(SaveNames.SlotList, CloudLoadOutcome.Failed);
        foreach (var file in slots.Select(Store.ControllerFor))
        {
            file.LoadData();
            if (file.UserData is { } record && Characters.GetCharacterInfo(file.SlotIndex) is null)
                Characters.AddCharacterInfo(new VexaCharacterInfoContext(record));
        }

        if (!LoadReport.Instance.HasFailures)
            MendSlotList();
    }

    private static IEnumerable<int> SlotsOnDisk()
    {
        var folder = new DirectoryInfo(App.Current.PersistentDataPath);
        return folder.Exists ? folder.EnumerateFiles().Select(file => SaveNames.SlotOf(file.Name)).OfType<int>() : [];
    }

    private static void MendSlotList()
    {
        if (Characters.GetCharacterInfo(Characters.MainCharacterSlotId) is null)
            Characters.SetOwnerSlot(VexaUserCharacterContext.NoSlot);
        var (main, slots) = (Characters.MainCharacterSlotId, Characters.CharacterInfoList.Keys);
        if (Store.UserData is not { } list)
            OskanLog.DebugLog("CharacterSlotData Is Null");
        else if (list.MainCharacterSlot == main && list.Slots.SetEquals(slots))
            return;
        Characters.OnSave();
    }
}

/// <summary>Writes a new user's slot list, taking in any characters that are already in the folder.</summary>
public sealed class VexaUserCharacterCreater : CharacterLoader
{
    public override void OnUpdate() => Perform(LoadCharacters);
}

/// <summary>
/// Loads an existing user's characters, also those beyond the slots of their level. It needs the aggregate record.
/// </summary>
public sealed class VexaUserCharacterDownloader : CharacterLoader
{
    public override void OnUpdate() => Perform(() =>
    {
        if (VexaUserCloudDataManager.Instance.UserData is not { } aggregate)
            return;
        var slotCount = Tables.Levels.GetUserLevelinfo(aggregate.UserInfo?.Level ?? 0)?.CharSlotCount;
        for (var slot = 0; slot < slotCount; slot++)
            Store.AddController(new VexaUserCharacterController(slot));
        LoadCharacters();
    });
}
