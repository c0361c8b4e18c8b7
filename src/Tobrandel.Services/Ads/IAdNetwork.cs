namespace Tobrandel.Services;

/// <summary>Supplies rewarded ads and banners by ad unit id.</summary>
public interface IAdNetwork
{
    static IAdNetwork Current => PerRun.Require<IAdNetwork>();

    Task Initialize();

    IRewardedAd CreateRewardedAd(string? unitId);

    /// <summary>Makes a banner that takes its position within <paramref name="frame"/>, and ends with it.</summary>
    IBannerView CreateBanner(string? unitId, AdSize? size, AdPosition position, Node frame);
}

/// <summary>An ad that pays when it is watched to the end. Each load is good for one showing.</summary>
public interface IRewardedAd
{
    event Action Loaded;

    event Action<string> FailedToLoad;

    event Action Opening;

    event Action FailedToShow;

    /// <summary>Comes before <see cref="Closed"/>, if it comes at all.</summary>
    event Action EarnedReward;

    event Action Closed;

    bool IsLoaded { get; }

    void Load();

    void Show();
}

/// <summary>A banner, which is seen while it is both loaded and shown.</summary>
public interface IBannerView
{
    void Load();

    void Show();

    void Hide();
}
