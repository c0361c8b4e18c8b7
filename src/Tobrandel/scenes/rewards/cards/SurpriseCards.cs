using static Tobrandel.Screens.Chains;
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>The two cards that pay a random reward: for watching an ad, and for sharing the game.</summary>
internal static class SurpriseCards
{
    public static Node ForAd()
    {
        var reward = new AlbaCFRewradUpdater();
        var watch = RewardsPanel.Undisturbed(Ads.Watched(AdKeys.AdReward, Paid(reward)));
        var button = Pill(Palette.Violet, Icons.Video, Texts.AdRewardWatch, watch.UpdaterInvoke);
        return Offer(reward, Pictures.AdReward, Texts.AdRewardTitle, button).With(watch);
    }

    public static Node ForShare()
    {
        var reward = new OutGameShareRewardUpdater();
        var pay = RewardsPanel.Undisturbed(Paid(reward));
        var invitation = Bind(() => Texts.ShareInvitation.Format(VexaAuthManager.Instance.AuthContext.UserId));
        // The game's pages are on the player's own machine, where a friend could not open them: the invitation goes alone.
        var share = new VexaShareInterface(new(Bind(() => Texts.TitleTagline.Text), "", invitation))
        {
            OnSuccessEvent = { pay.UpdaterInvoke },
        };
        var button = Pill(Palette.Blue, Icons.Share, Texts.Share, share.OnShare);
        return Offer(reward, Pictures.ShareReward, Texts.ShareRewardTitle, button).With(pay, share);
    }

    private static VexaUserSystemUpdater Paid(RandomRewardUpdater reward) =>
        If(() => reward.Counter.CurrCount > 0, InOrder(reward, Grants.SaveAndShow()));

    private static Node Offer(RandomRewardUpdater reward, Pictures picture, Texts title, Node button)
    {
        var gauge = new CounterGauge(reward.Counter, reward.Rule);
        return Card(
                Picture(picture, 112),
                Column(Text(title).FontSize(29), gauge.Remark(Texts.RewardSurprise).Muted()).Gap(0),
                gauge.Guard(button),
                gauge.Stock().At(Anchor.TopRight, 18, 18))
            .Gap(12);
    }
}
