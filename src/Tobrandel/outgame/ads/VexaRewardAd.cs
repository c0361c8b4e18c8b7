/*
 * Creates one rewarded ad in InitAd, starts loading it at once, and passes the network's callbacks
 * on as scene events through Relay. AdLoad is the call that shows: it presents a loaded ad and
 * requests the following one, or raises OnLoading when none is ready.
 */
namespace Tobrandel;

/// <summary>A rewarded ad of a screen's own. Its events are raised only while it is enabled.</summary>
public sealed class VexaRewardAd(string adId, VexaAdComponent.AdType adType = default)
    : VexaAdComponent(adId, adType, TestAdIds.Rewarded)
{
    private IRewardedAd? _ad;

    public SceneEvent OnLoad { get; } = [];

    public SceneEvent OnLoading { get; } = [];

    public SceneEvent OnFailLoad { get; } = [];

    public SceneEvent OnOpening { get; } = [];

    public SceneEvent OnClosed { get; } = [];

    public SceneEvent OnFailedShow { get; } = [];

    public SceneEvent OnUserReward { get; } = [];

    public override void InitAd()
    {
        _ad = IAdNetwork.Current.CreateRewardedAd(GetId());
        // If the ad no longer reports itself loaded, null is passed and Relay raises nothing.
        _ad.Loaded += () => Relay(_ad.IsLoaded ? OnLoad : null);
        _ad.FailedToLoad += _ => Relay(OnFailLoad);
        _ad.Opening += () => Relay(OnOpening);
        _ad.Closed += () => Relay(OnClosed);
        _ad.FailedToShow += () => Relay(OnFailedShow);
        _ad.EarnedReward += () => Relay(OnUserReward);
        OskanLog.DebugLog("get data");
        // Loading starts last, so that no callback can come before its handler is attached.
        _ad.Load();
    }

    /// <summary>Shows the ad if it is loaded, and asks for the next.</summary>
    public override void AdLoad()
    {
        if (_ad is not { IsLoaded: true })
        {
            OskanLog.DebugLog("not load");
            OnLoading.Invoke();
            return;
        }

        OskanLog.DebugLog("load");
        _ad.Show();
        _ad.Load();
    }

    private void Relay(SceneEvent? raised)
    {
        // Checked as each callback arrives: one that comes while the component is not live is
        // dropped, not kept for later.
        if (IsLive)
            raised?.Invoke();
    }
}
