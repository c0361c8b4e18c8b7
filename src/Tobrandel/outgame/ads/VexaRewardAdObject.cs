/*
 * Keeps a pooled rewarded ad loaded ahead and reports its showing through events. VexaAdManager
 * calls InitAd, which creates the ad and starts the first load. VexaAdUpdater listens to the
 * events and calls Show, which presents the ad or raises NotAdLoaded and asks for a load. When a
 * showing closes or fails, EndShowing raises the outcome and loads the next.
 */
namespace Tobrandel;

/// <summary>An ad of the pool.</summary>
public abstract class VexaAdObject(VexaAdInfo info) : Component
{
    private readonly VexaAdInfo _info = info;

    public VexaAdInfo AdInfo => _info;

    public abstract void InitAd();

    public abstract void LoadAdData();

    public abstract void Show();
}

/// <summary>A pooled rewarded ad, which loads the next one after each showing.</summary>
public sealed class VexaRewardAdObject(VexaAdInfo info) : VexaAdObject(info)
{
    private IRewardedAd? _ad;
    private bool _isLoadingAd;

    public bool IsInit => _ad is not null;

    public bool IsLoadingAd => _isLoadingAd;

    public bool IsLoaded => _ad is { IsLoaded: true };

    /// <summary>True from a <see cref="Show"/> that found an ad until that ad has closed or failed.</summary>
    public bool IsShowing { get; private set; }

    public SceneEvent OnReward { get; } = [];

    public SceneEvent OnAdClosed { get; } = [];

    public SceneEvent OnAdOpening { get; } = [];

    public SceneEvent NotAdLoaded { get; } = [];

    public override void InitAd()
    {
        OskanLog.DebugLogFormat("OnInitAd Start : {0}", IsInit);
        // Keeps a repeated call from replacing the ad and attaching handlers again.
        if (IsInit)
            return;
        _ad = IAdNetwork.Current.CreateRewardedAd(VexaAdManager.Instance.GetAdId(AdInfo));
        _ad.Loaded += () => _isLoadingAd = false;
        _ad.FailedToLoad += OnFailedToLoad;
        _ad.Opening += OnAdOpening.Invoke;
        _ad.EarnedReward += OnReward.Invoke;
        _ad.Closed += () => EndShowing(OnAdClosed);
        _ad.FailedToShow += () => EndShowing(NotAdLoaded);
        LoadAdData();
    }

    public override void LoadAdData()
    {
        if (_ad is null || IsLoaded || _isLoadingAd)
            return;
        // Set before the call, since a callback that answered at once would otherwise be
        // overwritten and later loads blocked.
        _isLoadingAd = true;
        _ad.Load();
    }

    public override void Show()
    {
        if (_ad is { IsLoaded: true } && !_isLoadingAd)
        {
            IsShowing = true;
            _ad.Show();
        }
        else
        {
            NotAdLoaded.Invoke();
            LoadAdData();
        }
    }

    private void OnFailedToLoad(string message)
    {
        OskanLog.DebugLog(message);
        // Nothing retries here; the next attempt comes with the next call of LoadAdData, such as
        // from a Show that finds no ad.
        _isLoadingAd = false;
    }

    private void EndShowing(SceneEvent outcome)
    {
        // Cleared before the outcome is raised, so a listener that asks for the ad again does not
        // find it still showing.
        IsShowing = false;
        outcome.Invoke();
        LoadAdData();
    }
}
