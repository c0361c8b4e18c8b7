namespace Tobrandel.User;

/// <summary>The saved characters by slot, and which is the main one. What it saves and loads itself is the slot list.</summary>
public sealed class VexaUserCharacterContext : BindableContext
{
    public const int NoSlot = -1;

    public VexaUserCharacterContext()
    {
        Manager.OnLoadComplete.Add(OnLoadEvent);
        Manager.OnSaveComplete.Add(OnSaveComplete.Invoke);
    }

    public BindableMap<int, VexaCharacterInfoContext> CharacterInfoList { get; } = new();

    public int CharacterCount => CharacterInfoList.Count;

    public int MainCharacterSlotId { get => Read(field); set => Publish(ref field, value); } = NoSlot;

    public VexaCharacterInfoContext? MainCharacter => GetCharacterInfo(MainCharacterSlotId);

    /// <summary>Raised with the slot of a character that is about to leave.</summary>
    public SceneEvent<int> RemoveInfo { get; } = [];

    public SceneEvent<bool> OnLoadComplete { get; } = [];

    public SceneEvent<bool> OnSaveComplete { get; } = [];

    private static VexaUserCharacterManager Manager => VexaUserCharacterManager.Instance;

    public VexaCharacterInfoContext? GetCharacterInfo(int slot) => CharacterInfoList.GetValueOrDefault(slot);

    /// <summary>A slot that is taken keeps its character.</summary>
    public int? FirstEmptySlot(int slotCount) => Enumerable.Range(0, slotCount).Except(CharacterInfoList.Keys).Cast<int?>().FirstOrDefault();

    public void AddCharacterInfo(VexaCharacterInfoContext character) => CharacterInfoList.TryAdd(character.SlotIndex, character);

    public void RemoveCharacterInfo(int slot)
    {
        RemoveInfo.Invoke(slot);
        CharacterInfoList.Remove(slot);
    }

    /// <summary>
    /// Deletes a character's file and then the character; one whose file will not go stays. The main slot and saving the slot
    /// list are left to the caller.
    /// </summary>
    public void DeleteCharacter(int slot)
    {
        if (GetCharacterInfo(slot) is not { } character)
            return;
        character.OnDeleteComplete.Add(RemoveCharacterInfo);
        character.OnDelete();
        character.OnDeleteComplete.Remove(RemoveCharacterInfo);
        if (GetCharacterInfo(slot) is null)
            character.Destroy();
    }

    public void SetOwnerSlot(int slot) => MainCharacterSlotId = slot;

    public void OnSave()
    {
        Manager.UserData = new() { MainCharacterSlot = MainCharacterSlotId, Slots = [.. CharacterInfoList.Keys] };
        Manager.SaveData();
    }

    public void OnLoad() => Manager.LoadData();

    private void OnLoadEvent(bool ok)
    {
        if (Manager.UserData is { } record)
            MainCharacterSlotId = record.MainCharacterSlot;
        OnLoadComplete.Invoke(ok);
    }
}
