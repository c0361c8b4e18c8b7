using static Tobrandel.Screens.Chains;

namespace Tobrandel.Screens;

/// <summary>The ways in which a screen uses ads.</summary>
public static class Ads
{
    /// <summary>Shows the pooled ad of a key and lasts until it is over, then runs the reward if the ad paid.</summary>
    public static VexaUserSystemUpdater Watched(string key, VexaUserSystemUpdater reward)
    {
        var ad = new VexaAdUpdater(key) { NotLoaded = { () => Notices.Tell(Texts.AdNotReady) } };
        return InOrder(ad, Until(() => !ad.IsShowing), If(() => ad.HasPaid, reward));
    }

    /// <summary>A banner and the room for it.</summary>
    public static Node Banner() => new Node(new VexaBannerAd(AdSettings.BannerId, position: AdPosition.Center)).Height(100);
}
