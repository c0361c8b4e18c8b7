/*
 * Checks that queued rewards are stored first and then shown one popup at a time. Two groups are
 * queued, one with a gap in it, and the chain that saves and shows them is stepped by hand so the
 * test can look at the disk while the first popup is open.
 */
namespace Tobrandel.Tests;

public class GrantTests
{
    [Fact]
    public void EveryQueuedGroupIsSavedAndThenGetsAPopupOfItsOwn()
    {
        using var player = new Player().StartWithUser();
        var chain = Grants.SaveAndShow();
        player.Add(RewardPopups.Catalog(), chain);
        Grant(new VexaRewardInfo(RewardTypes.ThemeGacha, 1, 7));
        Grant(new(RewardTypes.Goods, GoodsTypes.Gem, 25), null, new(RewardTypes.Goods, GoodsTypes.Capsule, 2));

        chain.OnUpdate();
        player.UntilPopup(PopupNames.Reward);

        var saved = player.OnDisk<VexaUserGoodsData>(SaveNames.Goods);
        Assert.Equal((25, 2), (saved.Gem, saved.AllRandomCapsule));
        foreach (var amount in new[] { "+7", "+25", "+2" })
        {
            player.Until(() => player.App.Stage.Root.FindAll<Label>().Any(label => label.Text == amount), amount);
            Assert.Single(player.App.Popups.Visible);
            player.Click(Texts.Ok);
        }

        player.Until(() => chain.IsUpdate);
        Assert.Equal((25, 2), (CurrentUser.Goods.Gem, CurrentUser.Goods.AllRandomCapsule));

        // A null stands for a reward that yields nothing. It must be skipped without an empty
        // popup or losing the capsule after it.
        static void Grant(params VexaRewardInfo?[] records) =>
            new VexaRewardComponent([.. records.Select(record => Bind(() => record))]).OnReward();
    }
}
