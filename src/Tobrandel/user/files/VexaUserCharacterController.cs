namespace Tobrandel.User;

/// <summary>The file of one slot. Each operation raises its event before it returns, so listen first.</summary>
public sealed class VexaUserCharacterController(int slot)
{
    public int SlotIndex => slot;

    public string SaveFileName => SaveNames.Character(SlotIndex);

    public VexaUserCharacterData? UserData { get; set; }

    public SceneEvent<int, bool> OnLoadComplete { get; } = [];

    public SceneEvent<bool> OnSaveComplete { get; } = [];

    /// <summary>Not raised when the file could not be deleted; the player is told instead.</summary>
    public SceneEvent OnDeleteComplete { get; } = [];

    public void SaveData() => Save().Forget();

    public void LoadData() => Load().Forget();

    public void Delete() => Erase().Forget();

    private async Task Save() => OnSaveComplete.Invoke(await DefaultLocalSave.Named(SaveFileName, UserData).Save());

    private async Task Load()
    {
        UserData = await DefaultLocalSave.Named(SaveFileName).Load<VexaUserCharacterData>();

        // The name decides: a file that was copied from another slot must not be saved back over that one.
        UserData?.SlotIndex = SlotIndex;
        OnLoadComplete.Invoke(SlotIndex, UserData is not null);
    }

    private async Task Erase()
    {
        if (await DefaultLocalSave.Named(SaveFileName).Deleate())
            OnDeleteComplete.Invoke();
        else
            Notices.Alert(Texts.CharacterNotDeleted);
    }
}
