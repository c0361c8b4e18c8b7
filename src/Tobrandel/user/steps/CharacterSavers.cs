namespace Tobrandel.User;

/// <summary>
/// Writes one character's file. Telling the player of a failure is left to the screen, which may want to stay open.
/// </summary>
public sealed class VexaUserCharacterSaver(Binding<int> slotIndex) : VexaUserSaveUpdater
{
    public Binding<int> SlotIndex => slotIndex;

    protected override IEnumerable<IBinding> Bindings => [SlotIndex];

    public override void OnUpdate() => Begin(() =>
    {
        if (CurrentUser.Characters.GetCharacterInfo(SlotIndex.Value) is not { } character)
        {
            OskanLog.DebugLog("SaveCharacter Is Null");
            Finish(false);
            return;
        }

        character.OnSaveComplete.AddOnce(Finish);
        character.OnSave();
        OskanLog.DebugLogFormat("OnSaveCharacter {0}", character.SlotIndex);
    });
}

/// <summary>Writes the slot list.</summary>
public sealed class VexaCharacterSaver : VexaUserSaveUpdater
{
    public override void OnUpdate() => Begin(() =>
    {
        CurrentUser.Characters.OnSaveComplete.AddOnce(Finish);
        CurrentUser.Characters.OnSave();
    });
}
