/*
 * Checks the rewards that an ad or a share pays on the rewards panel: how uses run out and come
 * back with time, in which order a payment is saved, and that backing out changes nothing. Those
 * tests act through the base class's player and its recorded disk. The last test needs no panel
 * and measures the weighted draw over many tries.
 */
using OskanWork.Util;

namespace Tobrandel.Tests;

public sealed class RandomRewardTests : RewardsPanelTest
{
    [Theory]
    [InlineData(Texts.AdRewardWatch, CounterNames.AlbaCF)]
    [InlineData(Texts.Share, CounterNames.OutGameShare)]
    public void ARewardPaysWhileUsesLastAndTheyComeBackWithoutASave(Texts button, string counter)
    {
        var rule = RewardCounters.Rule(counter);
        for (var use = 0; use < rule.MaxCount; use++)
        {
            var before = Goods;
            Player.Earn(button);
            Assert.NotEqual(before, Goods);
        }

        var earned = Goods;
        // The refusal that follows the restart shows that the spent uses were saved, and not just
        // held in memory.
        KillAndReturn();
        Player.Click(button);
        UntilTold(Texts.NoUsesLeft);
        Assert.Equal(earned, Goods);

        var writes = Disk.Changes.Length;
        // One cool-down gives back one use. The nine more below leave time for further ones, and
        // the count of disk changes must still not move.
        Pass(rule.CoolDown);
        Assert.True(Player.CanUse(button) && Player.Sees($"1/{rule.MaxCount}"));
        Pass(rule.CoolDown * 9);
        Player.Wait(0.3f);
        Assert.Equal(writes, Disk.Changes.Length);
    }

    [Fact]
    public void AnAdPaysOnceAndIsSavedGoodsFirstBeforeItIsShown()
    {
        Assert.Equal([SaveNames.Goods, SaveNames.Adverts], SavedBefore(PopupNames.Reward, () => ClickTwice(Texts.AdRewardWatch)));
        Player.CloseRewards();
        Player.UntilIdle();

        // A new user has three ad uses, so two left means the double click paid for a single ad.
        Assert.Equal(2, CurrentUser.Adverts.AlbaCF.CurrCount);
    }

    [Theory]
    [InlineData(Texts.AdRewardWatch, PopupNames.Ad)]
    [InlineData(Texts.Share, PopupNames.ShareSheet)]
    public void BackingOutPaysNothingAndCostsNothing(Texts button, string popupName)
    {
        Player.Click(button);
        Player.UntilPopup(popupName);
        Player.Press(Key.Escape);
        Player.UntilIdle();
        Player.Wait(0.2f);

        Assert.Equal((0, 0), Goods);
        Assert.Equal((3, 2), (CurrentUser.Adverts.AlbaCF.CurrCount, CurrentUser.Adverts.OutGameShare.CurrCount));
    }

    [Fact]
    public void RowsAreDrawnByWeight()
    {
        const int Draws = 8000;
        // Covers an even split, a certain row between two impossible ones, a 3 to 1 split, weights
        // that are all zero and no rows at all.
        int[][] lists = [[1, 1], [0, 5, 0], [3, 1], [0, 0], []];
        foreach (var weights in lists)
        {
            var file = new CSVReader("a,b,c,d,e" + string.Concat(weights.Select((weight, i) => $"\n{i},1,1,10,{weight}")));
            var rows = weights.Select((_, i) => new VexaAlbaRewardData(new("list", file, i))).ToArray();

            var drawn = Enumerable.Range(0, Draws).Select(_ => RandomRewardUpdater.Draw(rows)).ToArray();

            // Null is drawn only when the weights add up to zero, as for [0, 0] and the empty
            // list.
            Assert.Equal(weights.Sum() == 0, drawn.Contains(null));
            // For [3, 1] the shares must be near 0.75 and 0.25. Math.Max avoids dividing by zero,
            // and a row of weight zero gets no tolerance, so a single draw of it fails. For an
            // even split, 0.02 is about 3.6 standard deviations at 8000 draws.
            Assert.All(rows, row => Assert.Equal(
                (double)row.Weight / Math.Max(weights.Sum(), 1),
                (double)drawn.Count(it => it == row) / Draws,
                tolerance: row.Weight == 0 ? 0 : 0.02));
        }
    }
}
