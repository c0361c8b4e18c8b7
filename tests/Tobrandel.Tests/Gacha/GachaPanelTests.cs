/*
 * Plays the gacha panel as a user does, from the press of a button to the saved files. A draw is
 * paid for and written to disk, then the machine popup runs, then the result shows and last a
 * level-up if there was one. Tests compare CurrentUser with the files in the data folder, and some
 * replace the disk by one that fails for a single file. A save that fails brings up a message with
 * Retry and Later, and the machine waits for the answer.
 */
using static Tobrandel.Tests.Collecting;

namespace Tobrandel.Tests;

public sealed class GachaPanelTests : IDisposable
{
    // A first draw of five always reaches level 2 or 3, and both pay the same.
    private const int LevelGems = 60;

    private readonly Player _player = new Player().StartAtHome();

    /// <summary>
    /// The field initialiser has already started the player at its home screen, so the panel can be
    /// opened here.
    /// </summary>
    public GachaPanelTests() => _player.GoTo(HomePanels.Gacha);

    private static int Gems => CurrentUser.Goods.Gem;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ADrawIsPaidOnceHoweverItIsPressedAndAllIsSavedBeforeItShows()
    {
        CurrentUser.Goods.Gem = 1000;

        // Nine events, three complete clicks, go out in one call with no step of the test between
        // them. The first click must lock out the other two, so one batch is queued and one price
        // is paid.
        _player.Send([.. Press(DrawButton.DrawSeveral), .. Press(DrawButton.DrawSeveral), .. Press(DrawButton.DrawOne)]);
        _player.UntilPopup(PopupNames.GachaMachine);

        // The gems for the new level are already included, although its popup has not been shown
        // yet.
        var left = 1000 - GachaPrices.MultiDrawGems + LevelGems;
        var drawn = Assert.Single(VexaGachaManager.Instance.GachaRewardQueue).RewardList;
        var saved = _player.OnDisk<VexaUserThemeData>(SaveNames.Theme(School)).ThemeParts;
        // IsNew has to be saved as well, or the mark would be lost on a restart.
        Assert.All(drawn, part => Assert.Contains(new(part.PartsId, IsNew: true), saved));
        Assert.Equal(left, _player.OnDisk<VexaUserGoodsData>(SaveNames.Goods).Gem);
        Assert.Equal(CurrentUser.Info.Level, _player.OnDisk<VexaUserInfoData>(SaveNames.Info).Level);
        // The aggregate file repeats the goods, so it must have been written after the gems
        // changed.
        Assert.Equal(left, _player.OnDisk<VexaUserCloudData>(SaveNames.Aggregate).GoodsData!.Gem);
        // The level-up waits for the result of the draw, so that it does not give away what was
        // drawn.
        Assert.False(_player.App.Popups.IsShowing(PopupNames.LevelUp));

        _player.RunMachine();
        Assert.Equal(GachaPrices.MultiDrawCount, _player.All("DrawnPart").Count());
        _player.Click(Texts.Ok);
        _player.Until(() => _player.Sees($"+{LevelGems}"));
        _player.Click($"{PopupNames.LevelUp}/{Texts.Ok}");
        _player.Wait(0.5f);
        Assert.Empty(_player.App.Popups.Visible);
        // The popup announces gems that were booked with the draw; closing it must not add them
        // again.
        Assert.Equal(left, Gems);

        InputEvent[] Press(DrawButton button) =>
        [
            new InputEvent.PointerMoved(_player.Find(button.ToString()).WorldRect.Center),
            new InputEvent.PointerPressed(),
            new InputEvent.PointerReleased(),
        ];
    }

    [Fact]
    public void AButtonThatCannotBeUsedSaysWhyAndTakesNothing()
    {
        (CurrentUser.Goods.Gem, CurrentUser.Adverts.GachaAd.CurrCount) = (GachaPrices.SingleDrawGems - 1, 0);
        // The user is one gem short of a single draw.
        Refuses(DrawButton.DrawOne, Texts.GachaNoGems);
        Refuses(DrawButton.DrawCapsule, Texts.GachaNoCapsules);
        Refuses(DrawButton.DrawFree, Texts.GachaNoFreeDraws);
        _player.ChooseGachaTheme(Magic);
        Assert.True(_player.Sees("Starlight Magic opens at level 3."));

        (CurrentUser.Goods.Gem, CurrentUser.Goods.AllRandomCapsule, CurrentUser.Adverts.GachaAd.CurrCount) = (1000, 1, 1);
        // Five parts are missing, but the pair counts once, so 1 + 3 = 4 draws are left and a draw
        // of five is refused.
        OwnAllBut(School, parts => OnePair(parts).Concat(parts.Where(part => !part.HaveMirrorParts).Take(3)));
        Refuses(DrawButton.DrawSeveral, Texts.GachaTooFewLeft);
        // Picking nothing as missing grants the rest of the theme.
        OwnAllBut(School, _ => []);
        Refuses(DrawButton.DrawOne, Texts.GachaThemeDone);
        Refuses(DrawButton.DrawFree, Texts.GachaThemeDone);
        // A capsule draws from the open themes. Magic is still closed, so the finished School
        // leaves nothing for it either.
        Refuses(DrawButton.DrawCapsule, Texts.GachaAllDone);
        // Every means of payment was at hand for the last refusals, and none was used up.
        Assert.Equal((1000, 1, 1), (Gems, CurrentUser.Goods.AllRandomCapsule, CurrentUser.Adverts.GachaAd.CurrCount));

        void Refuses(DrawButton button, Texts reason)
        {
            _player.Click(button);
            Assert.True(_player.Sees(reason.Text), reason.ToString());
            Assert.Empty(_player.App.Popups.Visible);
        }
    }

    [Fact]
    public void ADrawnPairShowsWhatBothHalvesAdd()
    {
        var pair = OwnAllBut(School, OnePair);
        // Read after the other parts were granted, so the difference below is the pair alone.
        var before = CurrentUser.Parts.HaveScore;
        CurrentUser.Goods.Gem = GachaPrices.SingleDrawGems;

        _player.Click(DrawButton.DrawOne);
        _player.RunMachine();

        Assert.Equal(pair.Sum(half => half.PartsScore), CurrentUser.Parts.HaveScore - before);
        Assert.True(_player.Sees(Texts.GachaExp.Format(CurrentUser.Parts.HaveScore - before)));
    }

    [Fact]
    public void ALevelOpensItsThemeWhichCanThenBeDrawnFrom()
    {
        // With one pair missing in the only open theme, the capsule is sure to draw it, and its
        // score lifts the user to the level that opens Magic.
        OwnAllBut(School, OnePair);
        (CurrentUser.Goods.Gem, CurrentUser.Goods.AllRandomCapsule) = (GachaPrices.SingleDrawGems, 1);

        _player.Draw(DrawButton.DrawCapsule);
        // The newly opened theme must be on disk before anything is drawn from it below.
        Assert.NotEmpty(_player.OnDisk<VexaUserThemeData>(SaveNames.Theme(Magic)).ThemeParts);
        _player.ChooseGachaTheme(Magic);
        _player.Draw(DrawButton.DrawOne);

        Assert.Equal(0, CurrentUser.Goods.AllRandomCapsule);
        Assert.NotEqual(0, CurrentUser.Parts.GetThemeContext(Magic)!.HaveScore);
    }

    [Fact]
    public void TheFreeDrawNeedsTheWholeAdAndComesBackInTime()
    {
        _player.Click(DrawButton.DrawFree);
        // Closing the ad early gives no part and leaves all three free draws.
        _player.Click($"{PopupNames.Ad}/{Icons.Close}");
        _player.Wait(1);
        Assert.Equal((0, 3), (CurrentUser.Parts.HaveScore, CurrentUser.Adverts.GachaAd.CurrCount));

        _player.Draw(DrawButton.DrawFree);
        Assert.NotEqual(0, CurrentUser.Parts.HaveScore);
        Assert.Equal(2, _player.OnDisk<VexaUserAdvertData>(SaveNames.Adverts).GachaAd!.CurrCount);
        // The seconds are left open, since a little of the four hours has already run off.
        Assert.True(_player.Sees("+1 in 3:59:"));

        // Four hours bring back one free draw, from 2 to the full 3.
        _player.Host.Wind(TimeSpan.FromHours(4));
        _player.Step(2);
        Assert.True(_player.Sees("3/3"));
        Assert.False(VexaGameSaveManager.Instance.IsSaving);
    }

    [Theory]
    [InlineData("SaveJournal", false, GachaPrices.MultiDrawGems)]
    [InlineData("UserTheme1", true, LevelGems)]
    [InlineData(SaveNames.Goods, true, LevelGems)]
    [InlineData(SaveNames.Info, true, LevelGems)]
    [InlineData(SaveNames.Aggregate, true, LevelGems)]
    public void ADrawThatCouldNotBeWrittenWholeIsAllThereOrNotAtAllAfterARestart(string unwritten, bool keepsParts, int gems)
    {
        // The journal decides. If it cannot be written, the restart finds the old gems and no
        // parts. If another file fails, the restart completes the draw from the journal: the price
        // is paid, which leaves 0, and the level adds 60.
        DrawFiveWithoutWriting(unwritten);
        // Later goes on without another try, so the machine shows while one file on disk is still
        // out of date.
        _player.Click(Texts.Later);
        _player.UntilPopup(PopupNames.GachaMachine);

        // The second visit proves that completing the draw is not repeated, which would change the
        // gems again.
        for (var visit = 0; visit < 2; visit++)
        {
            _player.Kill();
            // This replaces the failing disk; the files already written stay in the data folder.
            _player.Host.Disk = new();
            _player.StartAtHome().Wait(1);
            // A new user is at level 1, and a draw of five is enough to rise, so the level tells
            // whether the parts were kept.
            Assert.Equal((keepsParts, gems), (CurrentUser.Info.Level > 1, Gems));
        }
    }

    [Fact]
    public void AFailedSaveHoldsTheDrawBackUntilItsRetryHasWrittenEverything()
    {
        DrawFiveWithoutWriting(SaveNames.Goods);
        _player.Wait(1);
        Assert.False(_player.App.Popups.IsShowing(PopupNames.GachaMachine));

        _player.Host.Disk = new();
        _player.Click(Texts.Retry);
        _player.UntilPopup(PopupNames.GachaMachine);

        // Retry must write the file that failed and the others of the same draw too, so the level
        // is checked as well.
        Assert.Equal(LevelGems, _player.OnDisk<VexaUserGoodsData>(SaveNames.Goods).Gem);
        Assert.Equal(CurrentUser.Info.Level, _player.OnDisk<VexaUserInfoData>(SaveNames.Info).Level);
    }

    [Fact]
    public void ASwipeOverTheMachineTurnsThePageAndStillsIt()
    {
        var machine = _player.Find("Machine");
        _player.Drag(machine.WorldRect.Center, new(300, 0));
        // The page has to come to rest first, because the machine may still move while it slides
        // away.
        _player.Wait(1);
        var pose = machine.Require<SkeletalGraphic>().Time;

        _player.Wait(0.5f);

        // Equal times half a second apart mean that the animation stands still while its page is
        // out of view.
        Assert.Equal(pose, machine.Require<SkeletalGraphic>().Time);
    }

    /// <summary>
    /// Leaves the player at the message about the failed save, where the caller chooses Retry or
    /// Later.
    /// </summary>
    private void DrawFiveWithoutWriting(string saveName)
    {
        CurrentUser.Goods.Gem = GachaPrices.MultiDrawGems;
        // The gems are saved while the disk still works. Otherwise a restart without the draw
        // could not come back with exactly the price of five.
        _player.Run(Saves.Goods());
        // Writes to other names succeed, so a draw ends up partly written.
        _player.Host.Disk = new FaultyDisk { FailsToWrite = name => name == saveName };
        _player.Click(DrawButton.DrawSeveral);
        _player.UntilPopup(PopupNames.Message);
        // The failed write is expected here, so its errors are removed from the list.
        _player.Errors.Clear();
    }
}
