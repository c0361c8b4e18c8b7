/*
 * Checks the rules for a user's parts, scores, levels, themes, balances and characters in memory,
 * and where it matters what remains of them after a restart. Each test starts a player, changes
 * CurrentUser directly or by running the game's own updaters, and compares the outcome with the
 * content tables. Expected figures are computed from those tables, so most content changes leave
 * the tests valid. CurrentUser is static: what it returns must be fetched again after a restart.
 */
using static Tobrandel.Tests.UserFixture;

namespace Tobrandel.Tests;

public sealed class UserStateTests
{
    [Fact]
    public void ScoresFollowThePartsAndAPartIsOwnedOnce()
    {
        using var player = new Player().StartWithUser();
        var (owned, part, start) = (CurrentUser.Parts, School.LeftThemeParts()![0], CurrentUser.Parts.HaveScore);
        List<bool> shown = [];
        // Kept in a local because School finds nothing once ConvertData below has replaced the
        // owned themes.
        var dropped = School;
        player.Add(Watch(() => shown.Add(dropped.IsHaveParts(part.PartsId))));

        // Only the first call counts. The repeat neither clears IsNew nor adds to the score, and a
        // part of theme 2 is refused by theme 1, so the watcher sees a single change.
        School.AddParts(part, isNew: true);
        School.AddParts(part, isNew: false);
        School.AddParts(Tables.Parts.GetThemeParts(2)![0], isNew: true);

        Assert.Equal([false, true], shown);
        Assert.True(School.PartsList[part.PartsId].IsNew);
        Assert.Equal((start + part.PartsScore, School.TotalScore - owned.HaveScore), (owned.HaveScore, School.LeftScore));

        // The new themes are empty, so the score must be 0 even though the old context still has
        // its part: it may no longer feed the total.
        owned.ConvertData(new() { [3] = new(), [2] = new() });
        dropped.OnLoad();
        player.Wait(0.2f);
        Assert.Equal([3, 2], owned.GetOpenThemeList());
        Assert.Equal((0, true), (owned.HaveScore, dropped.IsHaveParts(part.PartsId)));
    }

    [Fact]
    public void OnlyTheAggregateRecordChangesWithTheReviewFlag()
    {
        using var player = new Player().StartWithUser();
        // The flag is stored as true in the aggregate alone, so setting it must not mark the
        // UserInfo record as changed.
        CurrentUser.Info.SetReview(true);
        Assert.Equal((false, true), (CurrentUser.Info.HasChanges(), CurrentUser.Root.HasChanges()));

        CurrentUser.Info.SetUserName("Mira");
        Assert.True(CurrentUser.Info.HasChanges());
    }

    [Fact]
    public void AJumpOverALevelPaysOnlyTheLastAndOnlyOnce()
    {
        using var player = new Player().StartWithUser();
        var levels = Enumerable.Range(1, 3).Select(level => Tables.Levels.GetUserLevelinfo(level)!).ToArray();
        var needed = levels[0].NeedExp + levels[1].NeedExp;
        // Stops at the first score that reaches level 3, so the surplus is smaller than the last
        // part's score.
        while (CurrentUser.Parts.HaveScore < needed)
            School.AddParts(School.LeftThemeParts()![0], isNew: true);

        player.Run(new VexaUserInfoUpdater());
        // The second run finds the level already raised and must pay nothing more.
        player.Run(new VexaUserInfoUpdater());

        var info = CurrentUser.Info;
        var (peeking, taking) = (new UserLevelUpDataProvider(isPeek: true), new UserLevelUpDataProvider());
        player.Add(peeking, taking);
        Assert.Equal((3, levels[2].CharSlotCount), (info.Level, info.CharSlotCount));
        // Exp is the share of the current level's need. If levels 1 and 2 need 100 together, level
        // 3 needs 50 and the score is 110, it is 10 / 50 = 0.2.
        Assert.Equal((float)(CurrentUser.Parts.HaveScore - needed) / levels[2].NeedExp, info.Exp);
        // The order matters: peeking leaves the entry in the queue, taking removes it, and only
        // then is the queue empty. Level 2 never shows up in it.
        Assert.Equal((3, 3, true), (peeking.Value!.Level, taking.Value!.Level, VexaUserLevelUpUtil.Instance.IsEmptyQueue));
        Assert.Equal(levels[2].RewardGoodsPrice, VexaRewardManager.Instance.GetReward(isDestroy: true)!.InfoList[0].Value);
        Assert.Equal((null, levels[2].RewardGoodsPrice), (VexaRewardManager.Instance.GetReward(isDestroy: true), CurrentUser.Goods.Gem));
    }

    [Fact]
    public void TheThemesOfALevelAreOpenedWithTheirFreePartsAndSaved()
    {
        using var player = new Player().StartWithUser();
        CurrentUser.Info.SetUserLevel(Tables.Themes.GetThemeData(2).UnlockLevel);

        player.Run(new VexaLevelThemeUpdate());
        Assert.Equal([1, 2], VexaOpenThemeUtil.Instance.OpenThemeList.Order());
        player.Run(new OpenThemeSaver());
        Assert.Equal(0, VexaOpenThemeUtil.Instance.OpenThemeCount);
        // Opens theme 4 without saving it, which is why it is owned here but gone after the
        // restart.
        player.Run(new ThemeOpener(4));
        // Theme 3 is not owned, so its saver has nothing to write and must report failure.
        var unowned = new VexaUserThemeSaver(3);
        player.Run(unowned);
        Assert.Equal((false, true), (unowned.Succeeded, CurrentUser.Parts.IsThemeContains(4)));

        player.Restart();
        Assert.Equal([1, 2], CurrentUser.Parts.GetOpenThemeList());
        Assert.Equal(
            Tables.Parts.GetThemeParts(2)!.Where(part => part.IsFreeParts),
            CurrentUser.Parts.GetThemeContext(2)!.HaveThemeParts());
    }

    [Fact]
    public void CheckersTellWhatIsLeftToCollectAndToSpend()
    {
        using var player = new Player().StartWithUser();
        // Leaves exactly one part uncollected. The slice is a copy of the array, so adding parts
        // does not disturb the loop.
        Array.ForEach(School.LeftThemeParts()![1..], part => School.AddParts(part, isNew: false));
        player.Run(new GemUpdater(3));
        DataProvider<bool>[] checkers =
        [
            new ThemeCompleteChecker(1), new OpenThemeCompleteChecker(),
            new ThemePartsLeftCountChecker(1, 1), new OpenThemePartsLeftCountChecker(1),
            new ThemeCompleteChecker(2), new ThemePartsLeftCountChecker(2, 0),
            new GemUpdateChecker(-3), new CapsuleUpdateChecker(-1),
        ];
        // The same checkers are read twice, so their values must follow the user. A left count has
        // to match exactly: 1 holds with one part left and fails with none. Theme 2 is not open
        // and fails both of its checks, even for 0 parts left.
        Assert.Equal([false, false, true, true, false, false, true, false], checkers.Select(checker => checker.Value));

        School.AddParts(School.LeftThemeParts()![0], isNew: false);
        player.Run(new GemUpdater(-1));
        player.Run(new CapsuleUpdater(1));
        Assert.Equal([true, true, false, false, false, false, false, true], checkers.Select(checker => checker.Value));
    }

    /// <summary>
    /// 2147483640 + 30 would pass int.MaxValue and stops there; 3 - 5 stops at 0 and cannot be
    /// borne. int.MinValue has no positive counterpart in an int, so a check that negates the
    /// change would wrongly accept it.
    /// </summary>
    [Theory]
    [InlineData(2147483640, 30, int.MaxValue, true)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue, true)]
    [InlineData(3, -3, 0, true)]
    [InlineData(3, -5, 0, false)]
    [InlineData(0, int.MinValue, 0, false)]
    public void BalancesNeitherWrapRoundNorGoBelowNothing(int balance, int change, int after, bool canBear)
    {
        using var player = new Player().StartWithUser();
        (CurrentUser.Goods.Gem, CurrentUser.Goods.AllRandomCapsule) = (balance, balance);

        // Asked before the updaters run, as these alter the balances. A change that cannot be
        // borne is still applied, down to 0.
        Assert.Equal((canBear, canBear), (new GemUpdateChecker(change).Value, new CapsuleUpdateChecker(change).Value));
        player.Run(new GemUpdater(change));
        new VexaGoodsRewardExcutainer().UpdateAllRandomCapsule(change);
        Assert.Equal((after, after), (CurrentUser.Goods.Gem, CurrentUser.Goods.AllRandomCapsule));
    }

    [Fact]
    public void AwaitableStepsScoreAThemeThatWasAddedBare()
    {
        using var player = new Player().StartWithUser();
        player.Await(new VexaUserInitalizer(1, 2).OnUserUpdate());
        var bare = CurrentUser.Parts.GetThemeContext(2)!;
        // The initializer adds the theme without working out its scores; these stay 0 until the
        // score updater has run.
        Assert.Equal(0, bare.TotalScore);

        player.Await(new VexaUserPartsScoreUpdater().OnUserUpdate());
        Assert.Equal((true, School.TotalScore + bare.LeftScore), (bare.LeftScore > 0, CurrentUser.Parts.TotalScore));
    }

    [Fact]
    public void ADeletedCharacterIsAnnouncedFirstAndStaysGone()
    {
        using var player = new Player().StartWithProgress();
        var characters = CurrentUser.Characters;
        string? leaving = null;
        // The listener looks the character up by slot, so it gets a name only if it is called
        // before the removal.
        characters.RemoveInfo.Add(slot => leaving = characters.GetCharacterInfo(slot)?.Profile.CharacterName);
        // Slot 0 is taken, so this nameless character must be ignored; otherwise the listener
        // would not see "Number 0".
        characters.AddCharacterInfo(new VexaCharacterInfoContext(0));

        characters.DeleteCharacter(0);

        Assert.Equal(("Number 0", 0, 0), (leaving, characters.CharacterCount, characters.MainCharacterSlotId));
        // No saver runs after the deletion, so deleting must itself reach the disk. The main slot
        // still reads 0 before the restart and -1 after it.
        player.Restart();
        Assert.Equal((0, -1), (CurrentUser.Characters.CharacterCount, CurrentUser.Characters.MainCharacterSlotId));
    }
}
