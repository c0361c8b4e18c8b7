/*
 * Checks when an ad pays, which step receives the payment, and what happens when no ad can be
 * shown. The tests run without a scene, add steps or ads to the player and wait for the shared
 * FreeDraw ad to load before showing it. An ad that was shown must be loaded again before the next
 * one, hence the repeated UntilLoaded calls.
 */
namespace Tobrandel.Tests;

public sealed class AdTests : IDisposable
{
    private readonly Player _player = new Player().StartWithoutScene();

    private static HouseAds Network => (HouseAds)IAdNetwork.Current;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AnAdPaysOnlyWhenWatchedToTheEnd()
    {
        var paid = 0;
        var chain = Ads.Watched(AdKeys.FreeDraw, Chains.Do(() => paid++));
        _player.Add(chain);
        UntilLoaded();

        // The step is started by hand rather than with Run, so the test can close the ad midway.
        // The chain must still finish, but without paying.
        chain.OnUpdate();
        _player.Click("Ad/Close");
        _player.Until(() => chain.IsUpdate);
        Assert.Equal(0, paid);

        UntilLoaded();
        _player.Run(chain);
        Assert.Equal(1, paid);
        _player.Until(() => !_player.App.Popups.IsShowing(PopupNames.Ad));
    }

    [Fact]
    public void AnAdRewardsOnlyTheStepThatShowedIt()
    {
        var heard = new List<string>();
        VexaAdUpdater first = Step("first", heard), second = Step("second", heard);

        UntilLoaded();
        first.OnUpdate();
        // Both steps use the same key, and the first already has the ad on screen. The second must
        // report that none is loaded and must not hear the first one's reward.
        second.OnUpdate();
        _player.Until(() => !first.IsShowing);
        UntilLoaded();
        second.OnUpdate();
        _player.Until(() => !second.IsShowing);

        Assert.Equal(["second not loaded", "first paid", "second paid"], heard);
    }

    [Fact]
    public void AnAdThatIsNotThereEndsTheStepAndIsLoadedAgain()
    {
        var heard = new List<string>();
        var step = Step("ad", heard);
        Assert.False(VexaAdManager.Instance.GetAdObject(AdKeys.FreeDraw)!.IsInit);
        // The ad is missing for a different reason each time: it is not set up yet, then it is
        // loaded but cannot be shown, and finally loading was blocked. Each run must end the step
        // with one report.
        _player.Run(step);

        UntilLoaded();
        (Network.CanShow, Network.CanLoad) = (false, false);
        _player.Run(step);
        _player.Step(5);
        (Network.CanShow, Network.CanLoad) = (true, true);
        _player.Run(step);

        Assert.Equal(Enumerable.Repeat("ad not loaded", 3), heard);
        // Once the network works again, an ad has to load without the test asking for it.
        UntilLoaded();
    }

    [Fact]
    public void AScreensOwnAdsFollowTheirComponents()
    {
        var paid = 0;
        var own = new VexaRewardAd("own") { OnUserReward = { () => paid++ } };
        var banner = new VexaBannerAd("own", VexaBannerAd.AdSizeType.FullWidth, adSize: new(0, 60.7f));
        _player.Add(own, banner);
        Assert.Equal(new Vector2(720, 120), _player.Find("Banner").ActualSize);

        banner.Enabled = false;
        // This is the only call made on the ad, so loading alone must lead to showing and paying.
        // The disabled banner has to take its node away in the same time.
        own.AdLoad();
        _player.Wait(6);

        Assert.Empty(_player.All("Banner"));
        Assert.Equal(1, paid);
    }

    private VexaAdUpdater Step(string name, List<string> heard)
    {
        var step = new VexaAdUpdater(AdKeys.FreeDraw)
        {
            OnAdReward = { () => heard.Add($"{name} paid") },
            NotLoaded = { () => heard.Add($"{name} not loaded") },
        };
        _player.Add(step);
        return step;
    }

    private void UntilLoaded() => _player.Until(() => VexaAdManager.Instance.GetAdObject(AdKeys.FreeDraw)!.IsLoaded);
}
