/*
 * Loads the shipped tables through VexaDataCenterInitalizer and then holds them against each other
 * and against the files on disk. The single test runs the checks in turn, and the initializer has
 * to finish first because the checks read the static Tables. CheckDrawings is the one check that
 * needs the running player, since it waits for asset loads. The later checks build on two derived
 * lists, Themes and Levels, and on the small assertion helpers at the end.
 */
using static Tobrandel.CounterNames;
using static Tobrandel.PartsType;

namespace Tobrandel.Tests;

/// <summary>What the rest of the game takes for granted about the files in content/data.</summary>
public sealed class ShippedDataTests : IDisposable
{
    private static readonly PartsType[] BaseTypes = [HindHead, Skin, Mouth, Nose, LeftEye, RightEye, EyeBrow, Cloth, Forehead];

    private readonly Player _player = new Player().StartWithoutScene();

    /// <summary>
    /// Keeps the order of the table, which CheckThemes relies on when it compares the ids with 1,
    /// 2, 3 and so on.
    /// </summary>
    private static ThemeData[] Themes =>
        [.. Tables.Themes.GetThemeDataList().Where(theme => theme.UnlockLevel != ThemeData.Unlisted)];

    /// <summary>
    /// Index i holds level i + 1. The exclamation mark only quiets the compiler; CheckLevels
    /// asserts that no level in the range is missing.
    /// </summary>
    private static UserLevelInfo[] Levels =>
        [.. Enumerable.Range(1, Tables.Levels.MaxLevel).Select(level => Tables.Levels.GetUserLevelinfo(level)!)];

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheShippedDataHoldsTogether()
    {
        _player.Run(new VexaDataCenterInitalizer());

        CheckParts();
        CheckThemes();
        CheckDrawings();
        CheckLevels();
        CheckProgression();
        CheckRewards();
        CheckSmallTables();
    }

    private static void CheckParts()
    {
        var parts = Tables.Parts.AllPartsList;
        Assert.Distinct(parts.Select(part => part.PartsId));
        // Free parts are left out, so they may share a code or have none.
        Assert.Distinct(parts.Where(part => !part.IsFreeParts).Select(part => part.PartsCode));
        Assert.All(parts, part => Assert.True(part.PartsId > 0));
        Assert.All(parts.Where(part => !part.IsFreeParts), part =>
        {
            Assert.True(part.PartsScore > 0);
            // Exactly six characters from a set without vowels, 0 or 1: HK37WX passes, HK30WX
            // fails on its 0.
            Assert.Matches("^[CFHJKMNPRTWX3479]{6}$", part.PartsCode);
        });
        Assert.All(parts.Where(part => part.HaveMirrorParts), part =>
        {
            // Mirrors must point at each other within one theme: if part 7 names 8, part 8 must
            // name 7 and be free exactly when 7 is. A missing partner yields nulls, which never
            // equal the expected pair.
            var partner = Tables.Parts.GetPartsData(part.ThemeId, part.MirrorPartsId);
            Assert.Equal((part.PartsId, part.IsFreeParts), (partner?.MirrorPartsId, partner?.IsFreeParts));
        });
    }

    private static void CheckThemes()
    {
        // Ids must run from 1 without a gap, in table order, up to the number of covers.
        Assert.Equal(Enumerable.Range(1, Tables.Covers.ImageDataCount), Themes.Select(theme => theme.ThemeId));
        Assert.All(Themes, theme =>
        {
            var (parts, covers) = (Tables.Parts.GetThemeParts(theme.ThemeId)!, Tables.Covers.GetImageData(theme.ThemeId)!);
            Assert.All(parts, part => Assert.Equal(theme.ThemeId, part.ThemeId));
            // The part with the lowest id of each base type must be free. A type without any part
            // gives null here, which fails as well.
            Assert.All(BaseTypes, type =>
                Assert.True(parts.Where(part => part.PartsType == (int)type).MinBy(part => part.PartsId)?.IsFreeParts));
            // The draw pool must hold each part that is not free exactly once. Both sides are
            // sorted, so only the order of the rows is left open.
            Assert.Equal(
                parts.Where(part => !part.IsFreeParts).Select(part => part.PartsId).Order(),
                Tables.Gacha.GetGachaDataPool(theme.ThemeId)!.GachaList.Select(entry => entry.PartsId).Order());
            Assert.All([theme.FaceIcon, theme.Jewelry, covers.Key1, covers.Key2, covers.Key3], Assert.NotNull);
            if (Tables.ThemeUrls.GetUrlData(theme.ThemeId)?.Url is { Length: > 0 } link)
                Assert.True(File.Exists(new Uri(link).LocalPath), $"{link} leads to no page that comes with the game");
            AssertTexts(theme.ThemeName, theme.NameKey);
        });
    }

    private void CheckDrawings()
    {
        var root = Path.Combine(_player.Host.ContentFolder, "art", "parts");
        // Starts with every drawing on disk; each table row strikes out the one it uses, and
        // whatever is left at the end is an orphan.
        var unused = Directory.GetFiles(root, "*.svg", SearchOption.AllDirectories).ToHashSet();
        foreach (var theme in Themes)
        {
            var (rows, load) = (Tables.Parts.GetThemeParts(theme.ThemeId)!, Assets.LoadLabel<Parts>(theme.Label));
            _player.Until(() => load.IsDone);
            // The loaded catalogue must list the same parts as the table in the same order, not
            // merely the same set.
            Assert.Equal(
                rows.Select(row => (row.PartsId, row.PartsType)),
                load.Result!.Select(part => (part.PartsId, (int)part.Type)));

            var pictures = Assets.LoadAll<Sprite>(load.Result!.Select(part => part.AddressOf(part.DefaultPart)!));
            _player.Until(() => pictures.IsDone);
            Assert.Equal(rows.Length, pictures.Result!.Count);

            foreach (var row in rows)
            {
                var file = Path.Combine(PartFolders.Of((PartsType)row.PartsType), Path.GetFileName(row.Path) + ".svg");
                // A theme's own drawing wins over the common one. A common file that several
                // themes use is struck out once and later removals do nothing, but one that every
                // theme overrides stays in the set and fails.
                var own = Path.Combine(root, theme.Label, file);
                unused.Remove(File.Exists(own) ? own : Path.Combine(root, "common", file));
            }
        }

        Assert.Empty(unused);
    }

    private static void CheckLevels()
    {
        Assert.All(Levels, Assert.NotNull);
        var slots = Levels.Select(level => level.CharSlotCount).ToArray();
        // Equals its sorted self only if the slots never shrink from one level to the next; equal
        // neighbours pass.
        Assert.Equal(slots.Order(), slots);
        Assert.True(slots[0] >= 6);
        Assert.All(Levels, level =>
        {
            Assert.True(level is { NeedExp: > 0, LevelIcon: not null });
            AssertTexts(level.LevelName, level.LevelInfoKey);
        });
    }

    private static void CheckProgression()
    {
        var first = Tables.Parts.GetThemeParts(1)!.ToLookup(part => part.IsFreeParts);
        Assert.True(first[true].Count() >= 50);
        Assert.All(BaseTypes, type => Assert.True(first[true].Count(part => part.PartsType == (int)type) >= 3));

        // A draw counts with the score of its mirror part. If the poorest pair gave 20 and there
        // were 5 free draws, level 1 could ask for at most 100.
        var poorestDraw = first[false].Min(part => part.PartsScore + Tables.Parts.GetPartsScore(part.MirrorPartsId));
        var freeDraws = Tables.Counters.GetRewardCountInfo(GachaAd)!.StartCount;
        Assert.True(freeDraws * poorestDraw >= ScoreToReach(2), "The first free draws must bring the first level-up.");

        // The themes open one level earlier must hold enough score to reach each level, or a
        // player who has collected everything would be stuck.
        Assert.All(Levels[1..], level => Assert.True(ScoreOpenAt(level.UserLevel - 1) >= ScoreToReach(level.UserLevel)));
        Assert.All(Themes, theme => Assert.InRange(theme.UnlockLevel, 1, Levels.Length));
        // Take stops at the last level, so this sums the need of all levels: the themes together
        // must not fill the last one.
        Assert.True(ScoreOpenAt(Levels.Length) < ScoreToReach(Levels.Length + 1));

        // Adds up the levels already passed: level 3 needs those of levels 1 and 2, level 1 needs
        // 0.
        static int ScoreToReach(int level) => Levels.Take(level - 1).Sum(passed => passed.NeedExp);

        static int ScoreOpenAt(int level) => Tables.Themes.GetThemeIdFromLevel(level).Sum(Tables.Parts.GetThemeScore);
    }

    private static void CheckRewards()
    {
        Assert.All(
            [GachaAd, AlbaCF, PartsCode, OutGameShare, WeeklyAttendance],
            name => Assert.True(Tables.Counters.GetRewardCountInfo(name) is { MaxCount: > 0, CoolTime: > 0 }));
        Assert.All<WeightedReward[]>([Tables.AdRewards.AlbaRewradList, Tables.ShareRewards.RewardList], list =>
        {
            // Assert.All passes on an empty list, so emptiness has to be ruled out first.
            Assert.NotEmpty(list);
            Assert.All(list, row => Assert.True(row.Weight > 0));
            Assert.All(list, row => AssertGoods(new VexaRewardInfo(row.RewardType, row.RewardId, row.Value)));
        });
        Assert.False(string.IsNullOrEmpty(Tables.Attendance.Version));
        Assert.All(Enumerable.Range(1, 7).Select(Tables.Attendance.GetRewardData), AssertGoods);
    }

    private static void CheckSmallTables()
    {
        // The numbers come in pairs, one per axis: either the second is -1 or both are positive.
        // [0, 3] fails, and so does an odd number left without a partner.
        Assert.All(Enum.GetValues<PartsType>(), type => Assert.All(
            Tables.PartsTypes.GetTypeMoveInfo((int)type).Chunk(2),
            axis => Assert.True(axis is [_, -1] or [> 0, > 0])));
        // 2024 is a leap year, so February must have 29 days.
        Assert.All(Enumerable.Range(1, 12), month =>
            Assert.Equal(DateTime.DaysInMonth(2024, month), Tables.Months.GetLastDayFromMonth(month)));
        Assert.NotEqual(0, Tables.Tips.TextDataCount);
        AssertTexts(Enumerable.Range(1, Tables.Tips.TextDataCount).Select(index => Tables.Tips.GetTextData(index).Key));
    }

    private static void AssertGoods(VexaRewardInfo? reward)
    {
        Assert.True(reward is { RewardType: RewardTypes.Goods, Value: > 0 });
        var goods = Tables.Goods.GetGoodsData(reward.RewardId);
        Assert.NotNull(goods?.Icon);
        AssertTexts(goods.GoodsName);
    }

    /// <summary>
    /// Takes loose keys as well as a whole sequence, and fails when a key resolves to an empty
    /// text.
    /// </summary>
    private static void AssertTexts(params IEnumerable<string?> keys) =>
        Assert.All(keys, key => Assert.NotEmpty(Localized.Localize(key)));
}
