namespace Tobrandel.Tools;

public sealed partial class Player
{
    /// <summary>Opens a slot in the editor. An empty slot is made in the given theme.</summary>
    public void OpenEditor(int slot = 0, int themeId = 1)
    {
        StartMaking(slot, themeId);
        UntilScene(Scenes.Editor);
        Step();
    }

    /// <summary>Sets off for the editor, and returns on the way.</summary>
    public void StartMaking(int slot = 0, int themeId = 1)
    {
        App.MakeCurrent();
        var maker = MakeResourceManager.Instance;
        maker.ReleaseDatas();
        MakeCharResArchive.Instance.Release();
        (maker.SlotIndex, maker.CharacterInfo) = (slot, CurrentUser.Characters.GetCharacterInfo(slot));
        maker.ThemeId = maker.CharacterInfo?.ThemeId ?? themeId;
        maker.AssetLabel = Tables.Themes.GetThemeData(maker.ThemeId).Label;
        App.Scenes.Load(Scenes.MakerLoading);
        UntilScene(Scenes.MakerLoading);
    }

    /// <summary>In the editor, opens a type's tab and chooses the owned part at a place in its list.</summary>
    public void Wear(PartsType type, int place = 0)
    {
        Click($"{type}Tab");
        Click(Find("Parts").FindAll<PartsSlot>().ElementAt(place).Node);
        Until(() => !Stage.Find<MakePartsController>()!.IsLoading);
    }

    /// <summary>Saves what is in the editor and leaves it.</summary>
    public void SaveCharacter(bool asMain = false)
    {
        Click(Texts.Save);
        if (asMain)
            Click("MainSwitch");
        Click(Texts.SaveAndExit);
        Until(() => App.Scenes.Active?.Name != Scenes.Editor);
    }
}
