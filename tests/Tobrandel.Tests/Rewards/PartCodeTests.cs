/*
 * Plays the redeeming of part codes as a user would: codes are typed or submitted on the rewards
 * panel, and the tests compare the message told, the uses left and what is still there after a
 * kill and return. The base class has already started a new user on that panel. Coded picks the
 * parts of a theme that carry a code. The last test goes past the panel and runs the updater steps
 * directly.
 */
namespace Tobrandel.Tests;

public sealed class PartCodeTests : RewardsPanelTest
{
    private static int UsesLeft => CurrentUser.Adverts.PartsCode.CurrCount;

    [Fact]
    public void EachRefusalHasItsOwnMessageAndCostsNothing()
    {
        // The theme 1 part is put straight into the user's record, so no use is spent on it. The
        // theme 2 part stands for a code whose theme the user lacks.
        var (owned, locked) = (Coded(1).First(), Coded(2).First());
        UserFixture.School.AddParts(owned, isNew: false);
        (string Code, Texts Message, bool ShowsPart)[] cases =
        [
            ("", Texts.CodeEmpty, false),
            (locked.PartsCode!, Texts.PartCodeNoTheme, true),
            (" " + owned.PartsCode + " ", Texts.PartCodeOwned, true),
            (owned.PartsCode + "X", Texts.PartCodeUnknown, false),
            ("  ", Texts.CodeEmpty, false),
        ];

        // The two cases that expect CodeEmpty stand first and last, with other messages between
        // them, so a message left on screen cannot satisfy the wait of the case after it.
        foreach (var (code, message, showsPart) in cases)
        {
            Player.Submit(Texts.PartCodeField, code);
            UntilTold(message);
            // CodeEmpty occurs twice among the cases, hence Distinct. Exactly one of the four
            // different messages may be on show, so one that lingers fails here.
            Assert.Single(cases.Select(other => other.Message).Distinct(), other => Player.All(other.ToString()).Any());
            Player.Until(() => Player.All("CodePart").Any(part => part.Require<Image>().Sprite is not null) == showsPart);
        }

        Assert.Equal(3, UsesLeft);
    }

    [Fact]
    public void ACodeGivesItsPartWithoutTheMirrorAndIsSavedPartFirstBeforeItIsShown()
    {
        // Only a part that has a mirror can show, further down, that the mirror was not given with
        // it.
        var part = Coded(1).First(it => it.HaveMirrorParts);
        Player.Click(Texts.PartCodeField);
        // The panel takes a code in lower case, while the updater on its own refuses one, as the
        // last test shows.
        Player.Type(part.PartsCode!.ToLowerInvariant());

        var saved = SavedBefore(PopupNames.CodeReward, () => ClickTwice(Texts.PartCodeRedeem));

        Assert.Equal(SaveNames.Theme(1), saved[0]);
        Player.Until(() => Player.Find($"{PopupNames.CodeReward}/CodePart").Require<Image>().Sprite is not null);
        KillAndReturn();
        Assert.False(UserFixture.School.PartsList[part.PartsId].IsNew);
        // Two uses left of three means that the second of the two clicks was not charged.
        Assert.Equal((false, 2), (UserFixture.School.IsHaveParts(part.MirrorPartsId), UsesLeft));
    }

    [Fact]
    public void CodesRaiseTheLevelAndStopWhenTheUsesAreGone()
    {
        // Highest scores come first, so that three parts, as many as there are uses, are enough to
        // raise the level.
        var parts = Coded(1).OrderByDescending(part => part.PartsScore).ToArray();
        foreach (var part in parts[..3])
        {
            Player.Submit(Texts.PartCodeField, part.PartsCode!);
            Player.Click($"{PopupNames.CodeReward}/{Texts.Ok}");
            Player.CloseRewards();
            Player.UntilIdle();
        }

        Player.Submit(Texts.PartCodeField, parts[3].PartsCode!);
        UntilTold(Texts.NoUsesLeft);

        KillAndReturn();
        Assert.Equal((0, false), (UsesLeft, UserFixture.School.IsHaveParts(parts[3].PartsId)));
        Assert.InRange(CurrentUser.Info.Level, 2, 3);
        // Adds up the rewards of the rows from 1 to the level reached, so level 3 expects rows 1,
        // 2 and 3 together.
        var levelGems = Enumerable.Range(1, CurrentUser.Info.Level)
            .Sum(level => Tables.Levels.GetUserLevelinfo(level)!.RewardGoodsPrice);
        Assert.Equal((levelGems, 0), Goods);
    }

    [Fact]
    public void TheCheckIsExactAndTheStepsEndWithNothingToDo()
    {
        List<CodePartsUpdater.ECodePartsResultType> refusals = [];
        var check = new CodePartsUpdater { mcPartsSlot = new(), mcPartsInfo = new(), FailedUpdateEvent = { refusals.Add } };
        Player.Add(check);
        check.UpdateParts(Coded(1).First().PartsCode!.ToLowerInvariant());
        Assert.Equal([CodePartsUpdater.ECodePartsResultType.NoFindDataBase], refusals);

        var shown = new ContextHolder("as it was");
        // The check refused the code, so the steps after it get the PartsId it was left with, and
        // must leave the icon's context untouched.
        Player.Run(new PartsRewradUpdater { PartsId = check.PartsId });
        Player.Run(new PartsCodeRewardPartsGetter { PartsIcon = shown, PartsInfo = new() });
        Assert.Equal("as it was", shown.Context);
    }

    private static IEnumerable<VexaPartsContext> Coded(int themeId) =>
        Tables.Parts.GetThemeParts(themeId)!.Where(part => !string.IsNullOrEmpty(part.PartsCode));
}
