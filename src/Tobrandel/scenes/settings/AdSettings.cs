/*
 * Sets up the ad manager with a test id for rewarded ads and two rewarded placements, kept under
 * the keys that callers ask for.
 */
namespace Tobrandel.Screens;

public static class AdSettings
{
    public const string BannerId = "house/banner";

    public static VexaAdManager CreateManager() => new(
        new AdSetting(new Dictionary<EAdType, string> { [EAdType.Reward] = TestAdIds.Rewarded }),
        new Dictionary<string, VexaRewardAdObject>
        {
            [AdKeys.FreeDraw] = new(new(EAdType.Reward, "house/free-draw")),
            [AdKeys.AdReward] = new(new(EAdType.Reward, "house/ad-reward")),
        });
}
