/*
 * Drives the home screen as a player would, by clicks, drags and typed text, and compares what is
 * then on the stage with the state held in CurrentUser, VexaOutGameContext and Preferences. xUnit
 * builds a new instance for each test case, so each one begins with its own player already at home
 * and ends by disposing it. Tests that need existing characters call Give, which saves them and
 * then calls Restart. Restart quits and starts the same player again, so whatever is checked after
 * it has come through storage and not from memory.
 */
namespace Tobrandel.Tests;

public sealed class HomeTests : IDisposable
{
    private readonly Player _player = new Player().StartAtHome();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ACharacterMadeFromHomeIsTheSamePixelForPixelAfterARestart()
    {
        _player.NewCharacter();
        _player.Wear(PartsType.Forehead, 1);
        _player.Click(Icons.Drop);
        _player.Click(EPartsColor.Mint);
        _player.Wear(PartsType.Mouth, 2);
        _player.Click(Icons.Move);
        _player.Click(EMoveDirection.Left);
        _player.Click(Texts.KeepMove);
        _player.Click(Icons.Profile);
        _player.Fill(Texts.CharacterName, "하나");
        _player.ClosePopup();
        _player.SaveCharacter(asMain: true);
        _player.ArriveHome();
        // Taken at home while the first run is still alive; the bytes are a plain copy in the
        // test, so they outlast Quit and can be compared with a drawing made in the second run.
        var made = CurrentUser.Characters.MainCharacter!.GetSpriteBytes();
        _player.Quit();

        _player.StartAtHome();
        Assert.True(_player.Sees("하나") && _player.Sees("Momo"));
        // The second start has to land on a bare home screen, with no popup lying over it.
        Assert.Empty(_player.App.Popups.Visible);
        _player.EditCharacter();
        _player.Click(Texts.Save);
        // Saving again in the editor makes a new capture from the loaded character, so a part,
        // colour, move or layer that was stored wrongly shows up as differing bytes.
        Assert.Equal(made, _player.Await(Stage.Find<ScreenCaptureManager>()!.GetSpritetoByte()));
    }

    [Fact]
    public void PanelsFollowSwipesAndTabsAndComeBackAsTheyWereLeft()
    {
        // A swipe of 420 to the left must carry the tab bar along with the panels, so the toggle
        // is awaited and not clicked.
        _player.Drag(new Vector2(600, 700), new(-420, 0));
        _player.Until(() => _player.Find("CharactersTab").Require<Toggle>().IsOn);
        _player.Click("EmptySlot");
        _player.Click(Texts.MakeCharacter);
        _player.UntilScene(Scenes.Editor);
        _player.Click(Icons.Back);
        _player.ArriveHome();

        // X at 0 means the characters panel fills the view again after the trip to the editor,
        // although nothing was clicked or swiped on the way back.
        Assert.Equal(0, _player.Find("CharactersPanel").WorldRect.X);
        _player.GoTo(HomePanels.Gacha);
        // Turning the wheel over the gacha panel must not be taken for a swipe. The second of
        // waiting gives a wrong snap time to show before the index is read.
        _player.Send(new InputEvent.PointerMoved(new(540, 700)), new InputEvent.WheelTurned(3));
        _player.Wait(1);
        Assert.Equal((int)HomePanels.Gacha, VexaOutGameContext.Current.ViewSnapIndex);
        _player.GoTo(HomePanels.Themes);
        _player.Click("OpenCollection");
        // The same kind of drag that changed panels above has to leave the index alone while the
        // collection is open.
        _player.Drag(new Vector2(600, 400), new(-420, 0));
        Assert.Equal((int)HomePanels.Themes, VexaOutGameContext.Current.ViewSnapIndex);
        _player.GoTo(HomePanels.Home);
        _player.Until(() => VexaOutGameContext.Current.SwipeGestures);
    }

    [Fact]
    public void AReviewIsAskedForOnceARunUntilItIsAccepted()
    {
        // Putting it off with Later silences the question for the rest of the run only; accepting
        // it opens one link and silences it across restarts too.
        Assert.True(IsAskedOnReturn());
        _player.Click(Texts.Later);
        Assert.False(IsAskedOnReturn());

        Restart();
        Assert.True(IsAskedOnReturn());
        _player.Click(Texts.ReviewAccept);
        Assert.Single(_player.Host.OpenedLinks);

        Restart();
        Assert.False(IsAskedOnReturn());

        // Goes to the editor and back without saving, which is the return that may raise the
        // question. The wait of one second matters most for the false results, as a popup that is
        // merely late would otherwise pass for one that is not coming.
        bool IsAskedOnReturn()
        {
            _player.NewCharacter();
            _player.Click(Icons.Back);
            _player.UntilScene(Scenes.Home);
            _player.Wait(1);
            return _player.App.Popups.IsShowing(PopupNames.Review);
        }
    }

    [Fact]
    public void SlotsAreFilteredAndOrderedAndTheOrderIsRemembered()
    {
        Give((0, 1, "Zed"), (2, 2, "Amy"));
        _player.GoTo(HomePanels.Characters);
        // At first Amy in slot 2 comes before Zed in slot 0, and the empty slots follow by number.
        Assert.Equal([2, 0, 1, 3, 4, 5], Slots());
        Pick("Order", 1);
        // Option 1 lists the slots purely by number, so the empty slot 1 stands between the two
        // characters.
        Assert.Equal([0, 1, 2, 3, 4, 5], Slots());
        Pick("ThemeFilter", 2);
        // Slot 0 holds a character of theme 1 and drops out. Empty slots pass the filter but come
        // after the character that matches, hence 2 before 1.
        Assert.Equal([2, 1, 3, 4, 5], Slots());

        Restart();
        // Slot 0 is back and the numeric order still holds, so the order outlives a restart and
        // the filter does not.
        Assert.Equal([0, 1, 2, 3, 4, 5], Slots());

        static IEnumerable<int> Slots() => Stage.Find<CharacterSlot>()!.Cells.Select(cell => cell.Slot.SlotIndex);

        void Pick(string dropdown, int option)
        {
            _player.Click(dropdown);
            _player.Click($"Option{option}");
        }
    }

    [Fact]
    public void TheCharacterJustEditedIsStillChosenOnTheWayHome()
    {
        Give((0, 1, "Amy"), (2, 1, "Zed"));
        _player.GoTo(HomePanels.Characters);
        // Picks Zed in slot 2, which is not the main character, so falling back to the main one on
        // the way home would be noticed.
        _player.Click(_player.All("SavedSlot").ElementAt(1));
        _player.EditCharacter();
        _player.Click(Icons.Back);
        _player.ArriveHome();

        // The choice is held twice, as the target slot of the make list and as a mark on the
        // slot's own cell, and both must agree.
        Assert.Equal((2, true), (VexaOutGameContext.Current.MakeList.TargetSlot?.SlotIndex, Chosen().Slot.IsSelect));
        Assert.Equal("Zed", Chosen().Character?.Profile.CharacterName);

        static MakeSlot Chosen() => Stage.Find<CharacterSlot>()!.Cells.Single(cell => cell.Slot.SlotIndex == 2);
    }

    /// <summary>
    /// Give makes slot 0 the main character. Deleting slot 0 therefore leaves -1, which stands for
    /// no main character, while deleting slot 1 leaves 0 untouched.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 0)]
    public void DeletingTakesTheWordAndClearsOnlyTheMainCharactersOwnMark(int deleted, int mainAfterwards)
    {
        Give((0, 1, "Amy"), (1, 1, "Zed"));
        _player.GoTo(HomePanels.Characters);
        _player.Click(_player.All("SavedSlot").ElementAt(deleted));
        _player.Click("Trash");
        // The word with one extra space is not accepted, so the confirm button must not be on the
        // stage yet.
        _player.Fill(Texts.DeleteHint, MakeDeleteBTNPop.Word + " ");
        Assert.Empty(_player.All(nameof(Texts.DeleteConfirm)));
        _player.Click(Texts.Copy);
        // Selecting everything first makes the paste replace the wrong text and not add to it.
        _player.Press(Key.SelectAll);
        _player.Press(Key.Paste);
        _player.Click(Texts.DeleteConfirm);

        Restart();
        // With two characters in slots 0 and 1, 1 - deleted is the slot that remains: deleting 0
        // leaves 1.
        Assert.Equal([1 - deleted], CurrentUser.Characters.CharacterInfoList.Keys);
        Assert.Equal(mainAfterwards, CurrentUser.Characters.MainCharacterSlotId);
    }

    [Fact]
    public void ACharacterOfAnUnknownThemeIsRefusedAndOneOfAMissingThemeDownloadsItFirst()
    {
        // Theme 99 is the unknown one, and theme 2 is known but not yet downloaded. The first
        // click on edit concerns slot 0, the main character, without choosing it by hand.
        Give((0, 99, "Amy"), (1, 2, "Zed"));
        _player.GoTo(HomePanels.Characters);
        _player.Click(Texts.EditCharacter);
        _player.Until(() => _player.Sees(Texts.ThemeUnknown.Text));
        _player.ClosePopup();

        _player.Click(_player.All("SavedSlot").Last());
        _player.Click(Texts.PoseCharacter);
        // The popup's name before the slash limits the click to the button inside that popup.
        _player.Click($"{PopupNames.ThemeDownload}/{Texts.Download}");
        _player.UntilScene(Scenes.Booth);
    }

    [Fact]
    public void ThePickerUnlocksAtTheRightLevelThenDownloadsThenMakes()
    {
        Give((0, 1, "Amy"));
        _player.Click(Texts.NewCharacter);
        // Closing and reopening the picker checks that a cancelled visit does not spoil the next
        // one.
        _player.ClosePopup();
        _player.Click(Texts.NewCharacter);
        _player.Click($"{PopupNames.SelectTheme}/Following");
        // The level is still too low here, so the click must not unlock theme 2. Below, the level
        // is set to exactly the theme's UnlockLevel, which has to be enough.
        _player.Click(Texts.ThemeUnlock);
        Assert.False(CurrentUser.Parts.IsThemeContains(2));

        CurrentUser.Info.SetUserLevel(Tables.Themes.GetThemeData(2).UnlockLevel);
        _player.Click(Texts.ThemeUnlock);
        var disk = Directory.CreateDirectory(Path.Combine(_player.Host.DataFolder, "content/art/parts")).FullName;
        // A plain file in this place makes the download fail. Once it is deleted, the same button
        // has to succeed without reopening the picker.
        File.WriteAllText(Path.Combine(disk, "magic.partial"), "in the way");
        _player.Click($"{PopupNames.SelectTheme}/{Texts.Download}");
        _player.Until(() => _player.Sees(Texts.ThemeDownloadFailed.Text));
        File.Delete(Path.Combine(disk, "magic.partial"));
        _player.Click($"{PopupNames.SelectTheme}/{Texts.Download}");
        _player.Click(Texts.MakeCharacter);
        _player.UntilScene(Scenes.Editor);

        // The new level sorted the slot list again behind the picker, which must not have changed the slot.
        Assert.Equal((1, 2), (MakeResourceManager.Instance.Edited.SlotIndex, MakeResourceManager.Instance.Edited.ThemeId));

        Restart();
        Assert.True(CurrentUser.Parts.IsThemeContains(2));
    }

    [Fact]
    public void AChosenCoverShowsAtOnceAndIsKept()
    {
        _player.GoTo(HomePanels.Themes);
        _player.Click("Cover1");
        _player.Click($"{PopupNames.Cover}/Following");
        _player.Click(Texts.CoverUse);
        // Following moves on from the first style to the second, so the sprite under Key2 and the
        // stored number 2 below are the same choice.
        Assert.Same(Tables.Covers.GetImageData(1)!.Key2, _player.Find("Cover1").Find<Image>()!.Sprite);

        Restart();
        Assert.Equal(2, Preferences.Store.GetInt("ThemeArtStyle_1"));
    }

    private void Restart()
    {
        _player.Quit();
        _player.StartAtHome();
    }

    // The first is the main character.
    private void Give(params (int Slot, int ThemeId, string Name)[] characters)
    {
        // Each character is added to CurrentUser and saved by itself; which one is the main
        // character is saved separately after the loop.
        foreach (var (slot, themeId, name) in characters)
        {
            var character = new VexaCharacterInfoContext(slot) { ThemeId = themeId, Profile = { CharacterName = name } };
            CurrentUser.Characters.AddCharacterInfo(character);
            character.OnSave();
        }

        // Needs at least one character, as the first is read without a check.
        CurrentUser.Characters.SetOwnerSlot(characters[0].Slot);
        CurrentUser.Characters.OnSave();
        // The running home screen was built without these characters, so it is started again to
        // show them as loaded.
        Restart();
    }
}
