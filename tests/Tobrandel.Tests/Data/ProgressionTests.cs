using static Tobrandel.CounterNames;

namespace Tobrandel.Tests;

/// <summary>How the shipped data plays out for someone who never pays and never types a part code.</summary>
public sealed class ProgressionTests(ITestOutputHelper output) : IDisposable
{
    private readonly Player _player = new Player().StartWithUser();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void OneShortVisitADayCompletesEveryThemeInAboutAMonth()
    {
        var days = 0;
        while (PointsLeft > 0)
        {
            Visit(days++);
            Assert.True(days > 1 || CurrentUser.Parts.IsThemeContains(2), "The second theme opens on the first day.");
            Assert.True(days < 40, $"After {days} days, {PointsLeft} points are left.");
        }

        output.WriteLine($"Every theme was completed in {days} days.");
        Assert.InRange(days, 21, 35);
    }

    /// <summary>What the listed themes hold that the user lacks, counting themes that are still closed.</summary>
    private static int PointsLeft => Tables.Themes.Listed.Sum(theme =>
        CurrentUser.Parts.GetThemeContext(theme.ThemeId)?.LeftScore ?? Tables.Parts.GetThemeScore(theme.ThemeId));

    /// <summary>Takes everything that one visit offers when every counter has filled up since the last.</summary>
    private void Visit(int day)
    {
        for (var i = 0; i < Rule(GachaAd).MaxCount; i++)
            Draw(GachaType.TargetTheme, 1);
        for (var i = 0; i < Rule(AlbaCF).MaxCount; i++)
            Grant(Pick(Tables.AdRewards.AlbaRewradList));
        for (var i = 0; i < Rule(OutGameShare).MaxCount; i++)
            Grant(Pick(Tables.ShareRewards.RewardList));
        if (Tables.Attendance.GetRewardData(day + 1) is { } attendance)
            Grant(attendance);

        var goods = CurrentUser.Goods;
        while (goods.AllRandomCapsule >= GachaPrices.AllThemeDrawCapsules && DrawsLeft(GachaType.OpenTheme) > 0)
        {
            goods.AllRandomCapsule -= GachaPrices.AllThemeDrawCapsules;
            Draw(GachaType.OpenTheme, 1);
        }

        while (goods.Gem >= GachaPrices.SingleDrawGems && DrawsLeft(GachaType.OpenTheme) > 0)
        {
            var several = goods.Gem >= GachaPrices.MultiDrawGems && DrawsLeft(GachaType.TargetTheme) >= GachaPrices.MultiDrawCount;
            goods.Gem -= several ? GachaPrices.MultiDrawGems : GachaPrices.SingleDrawGems;
            Draw(GachaType.TargetTheme, several ? GachaPrices.MultiDrawCount : 1);
        }
    }

    /// <summary>A targeted draw aims at the newest theme that is open and unfinished, as the gacha panel does.</summary>
    private void Draw(GachaType type, int count)
    {
        _player.Run(new PartsGacha(type) { ThemeIndex = NewestUnfinished(), GachaCount = count });
        _player.Run(new VexaUserInfoUpdater());
        _player.Run(new VexaLevelThemeUpdate());
    }

    private static int DrawsLeft(GachaType type) => new PartsGacha(type) { ThemeIndex = NewestUnfinished() }.DrawsLeft;

    private static int NewestUnfinished() =>
        CurrentUser.Parts.ThemeList.Values.LastOrDefault(theme => theme.LeftScore > 0)?.ThemeId ?? -1;

    private static void Grant(VexaRewardInfo reward) => VexaRewardUtil.OnReward(reward);

    private static RewardCountInfo Rule(string name) => Tables.Counters.GetRewardCountInfo(name)!;

    private static VexaRewardInfo Pick(WeightedReward[] list)
    {
        var roll = Dice.Range(0, list.Sum(row => row.Weight));
        var row = list.First(row => (roll -= row.Weight) < 0);
        return new(row.RewardType, row.RewardId, row.Value);
    }
}
