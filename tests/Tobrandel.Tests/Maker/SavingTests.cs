/*
 * Follows a character through saving, leaving and loading, including saves that fail and presses
 * that come at the wrong time. Results are checked in memory and, where it matters, after quitting
 * and starting again, so that they must have come from disk. Portrait supplies the pixels for
 * comparing pictures, and Rename changes the name through the real popup.
 */
using static Tobrandel.PartsType;

namespace Tobrandel.Tests;

public class SavingTests : EditorFixture
{
    [Fact]
    public void ACharacterComesBackPixelForPixelAfterARestart()
    {
        Recolor(EPartsColor.Gold);
        Player.Wear(Forehead, 2);
        Recolor(EPartsColor.SkyBlue);
        Player.Click("NoseTab");
        Player.Click("Nothing");
        Player.Wear(Accessory);
        Player.Click(Icons.Move);
        Player.Click("Moves/Left");
        Player.Click(Texts.KeepMove);
        Rename("하나");
        // The pixels are taken before saving. After the restart, both the freshly drawn character
        // and the stored image must match them, so a lost colour, move or removed part would show.
        var made = Portrait();
        Player.SaveCharacter(asMain: true);
        Player.Quit();

        Player.StartWithUser().OpenEditor();

        Assert.Equal(made, Portrait());
        using var stored = Texture.Decode(Maker.Edited.ImageBytes)!;
        Assert.Equal(made, stored.Pixels.ToArray());
        Assert.Equal(("하나", 0), (Profile.CharacterName, CurrentUser.Characters.MainCharacterSlotId));
        Assert.NotEqual(0, Profile.MakeTime);
        Assert.False(Maker.Edited.PartsList.ContainsKey((int)Nose));
    }

    [Fact]
    public void EscapeAsksBeforeWorkIsDroppedAndLeavingRestoresTheSavedCharacter()
    {
        Player.SaveCharacter();
        Player.OpenEditor();
        // The object is held on to because the check comes after the editor has closed. Leaving
        // has to undo the changes in this very object, back to the saved empty name and no hat.
        var character = Maker.Edited;
        Rename("Oops");
        Player.Press(Key.Escape);
        Player.Click(Texts.KeepEditing);
        Player.Wear(Hat);
        Player.Click(Icons.Back);
        Player.Click(Texts.LeaveUnsaved);
        Player.UntilScene(Scenes.HomeLoading);
        Assert.Equal(("", false), (character.Profile.CharacterName, character.PartsList.ContainsKey((int)Hat)));

        // Slot 1 holds a new character that is left without saving, so the count stays at the one
        // saved before.
        Player.OpenEditor(slot: 1);
        Player.Press(Key.Escape);
        Player.Press(Key.Escape);
        Player.UntilScene(Scenes.HomeLoading);
        Assert.Equal(1, CurrentUser.Characters.CharacterCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveThatCannotBeWrittenKeepsTheEditorOpenAndChangesNothing(bool wasSavedBefore)
    {
        if (wasSavedBefore)
        {
            Player.SaveCharacter();
            Player.OpenEditor();
        }

        // A folder now occupies the path of the draft file, so writing it fails until the folder
        // is deleted.
        var draft = Directory.CreateDirectory(Player.App.PersistentDataPath + "UserCharacter0.tmp");
        Player.Wear(Hat);
        Player.Click(Texts.Save);
        Player.Click("MainSwitch");
        Player.Click(Texts.SaveAndExit);
        Player.Until(() => Player.Sees(Texts.CharacterNotSaved.Text));

        Assert.Single(Player.App.Popups.Visible, popup => popup.Name == PopupNames.Message);
        // The failed save must not count the character, nor make it the main one although that
        // switch was on. The editor still reports changes, so the work can be saved again.
        Assert.Equal(wasSavedBefore ? 1 : 0, CurrentUser.Characters.CharacterCount);
        Assert.Equal(-1, CurrentUser.Characters.MainCharacterSlotId);
        Assert.True(Editor.HasChanges);

        draft.Delete();
        // Retry saves the same work without going through the save popup again, and the restart
        // proves that the hat reached the disk.
        Player.Click(Texts.Retry);
        Player.UntilScene(Scenes.HomeLoading);
        Player.Quit();
        Player.StartWithUser();
        Assert.True(CurrentUser.Characters.GetCharacterInfo(0)!.PartsList.ContainsKey((int)Hat));
    }

    [Fact]
    public void FurtherPressesWhileSavingAreIgnored()
    {
        Rename("Ren");
        var (character, exit, writes) = (Maker.Edited, Stage.Find<MakeExitController>()!, 0);
        // The listener counts finished saves. One write means that both further SaveExit calls did
        // nothing, and the name still being Ren means that NotSaveExit did not roll the character
        // back.
        character.OnSaveComplete.Add(_ => writes++);
        Player.Click(Texts.Save);
        exit.SaveExit();
        exit.SaveExit();
        exit.NotSaveExit();
        Player.UntilScene(Scenes.HomeLoading);

        Assert.Equal((1, "Ren"), (writes, character.Profile.CharacterName));
    }

    [Fact]
    public void LoadingWaitsForTheLastOfManyWornParts()
    {
        Player.Wear(Hat);
        Player.Wear(Glasses);
        // The address is read while the editor is still open, because the hat is loaded again by
        // hand during the loading scene.
        var hat = Catalogue(Hat)[0].AddressOf(WornColor(Hat))!;
        Player.SaveCharacter();

        Player.StartMaking();
        Player.Until(() => Player.Sees("2/3"));
        // Releasing the hat when two of three are in leaves loading incomplete however long it
        // waits. Only the new request below lets the scene move on.
        CharacterDataLoad.Instance.Release(Hat);
        Player.Wait(4);
        CharacterDataLoad.Instance.LoadDataFromPathAsync(Hat, hat);
        Assert.Equal(Scenes.MakerLoading, Player.App.Scenes.Active?.Name);

        Player.UntilScene(Scenes.Editor);
        Assert.True(Layer(Hat).Active);
    }

    private void Rename(string name)
    {
        Player.Click(Icons.Profile);
        Player.Click(Texts.CharacterName);
        Player.Type(name);
        Player.Click(Texts.Ok);
        // Waiting for the popups to go keeps the next key or click from landing on one that is
        // still closing.
        Player.Until(() => Player.App.Popups.Visible.Count == 0);
    }

    // Drawn from the portrait's own nodes alone, so a stored picture that equals it holds no button and no popup.
    private byte[] Portrait()
    {
        var portrait = Player.Find("Portrait");
        // World units are scaled to pixels, so the picture has the size at which the portrait
        // appears on screen.
        var area = portrait.WorldRect.Transform(Matrix3x2.CreateScale(Screen.PixelsPerUnit));
        using var picture = Camera.Main.Render(area, portrait.Parent!.Children.Except([portrait]));
        return picture.Pixels.ToArray();
    }
}
