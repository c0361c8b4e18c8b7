/*
 * Plays the tour's stops for making characters and then picturing one in the booth. The editor
 * part dresses and saves one character in full view, then makes two more with hardly a stop. The
 * booth part comes later in the tour and poses a character, so it relies on those saves. Both end
 * back at home.
 */
using static Tobrandel.PartsType;

namespace Tobrandel.Tools;

public sealed partial class Tour
{
    private void Editor()
    {
        player.GoTo(HomePanels.Home);
        player.Click(Texts.NewCharacter);
        player.Click(Texts.MakeCharacter);
        player.UntilScene(Scenes.MakerLoading);
        // The short wait catches the loading screen before the editor replaces it.
        Stop("maker-loading", after: 0.2f);
        player.UntilScene(Scenes.Editor);
        Stop("editor");
        player.Wear(SideHairL);
        player.Wear(SideHairR);
        player.Wear(Accessory);
        player.Click(Icons.Move);
        player.Click(nameof(EMoveDirection.Up));
        Stop("editor-move");
        player.Click(Texts.KeepMove);
        player.Wear(Forehead);
        Stop("editor-bangs");
        // Must run while the editor is open, since it looks up the theme being edited.
        ShowACode();
        player.Wear(Cloth);
        player.Click(Icons.Drop);
        player.Click(EPartsColor.Purple);
        Stop("editor-colours");

        player.Click(Icons.Profile);
        player.Fill(Texts.CharacterName, "Hana");
        player.Fill(Texts.LineHint, "Race you to the school gate!");
        Stop("profile");
        // These three popups open over the profile, and each is closed again before the next; the
        // profile itself closes after them.
        Visit($"Open{PopupNames.Age}", "profile-age");
        Visit($"Open{PopupNames.Birthday}", "profile-birthday");
        Visit($"Open{PopupNames.NameColor}", "profile-colour");
        player.ClosePopup();
        // Closing the popup that Back brings up keeps the editor open, so the character can still
        // be saved.
        Visit(nameof(Icons.Back), "editor-leave");
        player.Click(Texts.Save);
        player.Click("MainSwitch");
        Stop("editor-save");
        player.Click(Texts.SaveAndExit);
        player.UntilPopup(PopupNames.Wait);
        Stop("saving", after: 0.2f);
        player.UntilPopup(PopupNames.Review);
        Stop("review");
        player.ClosePopup();

        // The place picks which part of each type is worn, so the two characters differ: Ren takes
        // place 1 for all six types, Mirela place 2.
        foreach (var (place, name) in new[] { (1, "Ren"), (2, "Mirela") })
        {
            player.NewCharacter();
            foreach (var type in new[] { Forehead, HindHead, LeftEye, RightEye, Mouth, Cloth })
                player.Wear(type, place);
            player.Click(Icons.Profile);
            player.Fill(Texts.CharacterName, name);
            player.ClosePopup();
            player.SaveCharacter();
            // Stops on the first pass only, and before ArriveHome, which waits the loading screen
            // out.
            if (place == 1)
                Stop("home-loading", after: 0.2f);
            player.ArriveHome();
        }
    }

    private void ShowACode()
    {
        // First throws unless the user already owns a part of this theme that is not free, so the
        // draw has to come before the editor.
        var won = CurrentUser.Parts.GetThemeContext(MakeResourceManager.Instance.ThemeId)!.HaveThemeParts()!.First(row => !row.IsFreeParts);
        // The tab is named after the type, so a Cloth part clicks "ClothTab". It has to be open
        // before the part's slot is looked for.
        player.Click($"{(PartsType)won.PartsType}Tab");
        player.Hold(Stage.FindAll<PartsSlot>().First(cell => cell.Parts?.PartsId == won.PartsId).Node, seconds: 2);
        Stop("editor-code");
        player.ClosePopup();
    }

    private void Booth()
    {
        player.PoseCharacter();
        Choose<BackGroundSlot>(1);
        Stop("booth-scene");
        player.Click(Texts.BoothStickers);
        Choose<DecoSlot>(2);
        player.Drag(player.Find("Sticker"), new(-230, 230));
        Stop("booth-stickers");
        player.Click(Texts.BoothFrame);
        Choose<BackGroundSlot>(2);
        Stop("booth-frame");
        player.Click(Texts.BoothBubble);
        Choose<BackGroundSlot>(0);
        Stop("booth-bubble");
        player.Click(Texts.BoothFilter);
        player.Click(Texts.FilterPeach);
        Stop("booth-filter");
        player.Click(Texts.BoothCrop);
        player.Click(Texts.CropRound);
        Stop("booth-crop");
        player.Click(Texts.Capture);
        Stop("booth-capture");
        player.Click(Texts.Share);
        player.UntilPopup(PopupNames.ShareSheet);
        Stop("booth-share");
        player.ClosePopup();
        // Sharing and saving each start from a capture of their own.
        player.Click(Texts.Capture);
        player.Click(Texts.SavePicture);
        Stop("booth-saved");
        player.Click(Icons.Back);
        player.ArriveHome();
        player.Wait(2);
    }

    /// <summary>
    /// Clicks the slot at a place counted from 0, so 2 is the third that FindAll gives; ElementAt
    /// throws when there are fewer. The step beforehand lets the game move on after the last click,
    /// so that the slots just opened can be found.
    /// </summary>
    private void Choose<TSlot>(int place) where TSlot : Component
    {
        player.Step();
        player.Click(Stage.FindAll<TSlot>().ElementAt(place).Node);
    }
}
