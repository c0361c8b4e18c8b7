/*
 * Plays a rewarded ad as a countdown that runs frame by frame and reports its stages through
 * events. Each Show uses up the load before it, so another showing needs another Load.
 */
namespace Tobrandel.Services;

internal sealed class HouseRewardedAd(HouseAds network, string? unitId, Action<HouseAdShowing> present) : IRewardedAd
{
    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opening;

    public event Action? FailedToShow;

    public event Action? EarnedReward;

    public event Action? Closed;

    public bool IsLoaded { get; private set; }

    public void Load() => Fetch().Forget();

    public void Show() => Play().Forget();

    private async Task Fetch()
    {
        IsLoaded = await network.Fill(unitId);
        if (IsLoaded)
            Loaded?.Invoke();
        else
            FailedToLoad?.Invoke("No ad is available.");
    }

    private async Task Play()
    {
        (var canShow, IsLoaded) = (IsLoaded && network.CanShow, false);
        // The load is already spent here, so a second Show during this wait fails instead of
        // opening a second ad.
        await Frame.Next();
        if (!canShow)
        {
            FailedToShow?.Invoke();
            return;
        }

        var showing = new HouseAdShowing();
        present(showing);
        Opening?.Invoke();
        while (showing is { IsOver: false, SecondsLeft: > 0 })
        {
            // Stops at exactly 0, which the reward test below relies on: 0.01 left less a frame of
            // 0.02 gives 0, not -0.01.
            showing.SecondsLeft = Math.Max(showing.SecondsLeft - Frame.Delta, 0);
            await Frame.Next();
        }

        if (showing.SecondsLeft == 0)
            EarnedReward?.Invoke();
        showing.Close();
        Closed?.Invoke();
    }
}
