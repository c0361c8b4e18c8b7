namespace Tobrandel.Services;

/// <summary>An ad network that only advertises the game itself. Tests switch it off to make it fail.</summary>
/// <param name="present">Puts a rewarded ad on the screen until it is over.</param>
/// <param name="banner">The template of a banner.</param>
public sealed class HouseAds(Action<HouseAdShowing> present, Func<Node> banner) : IAdNetwork
{
    public bool CanLoad { get; set; } = true;

    public bool CanShow { get; set; } = true;

    public Task Initialize() => Frame.Next();

    public IRewardedAd CreateRewardedAd(string? unitId) => new HouseRewardedAd(this, unitId, present);

    public IBannerView CreateBanner(string? unitId, AdSize? size, AdPosition position, Node frame) =>
        new HouseBanner(this, unitId, frame, () => HouseBanner.Place(banner(), size ?? AdSize.Banner, position));

    internal async Task<bool> Fill(string? unitId)
    {
        await Frame.Next();
        return CanLoad && !string.IsNullOrEmpty(unitId);
    }
}

/// <summary>One showing of a house ad, as its screen sees it.</summary>
public sealed class HouseAdShowing : BindableContext
{
    public const float Seconds = 5;

    public float SecondsLeft { get => Read(field); internal set => Publish(ref field, value); } = Seconds;

    public bool IsOver { get => Read(field); private set => Publish(ref field, value); }

    /// <summary>Ends the ad. It pays only if no time is left.</summary>
    public void Close() => IsOver = true;
}
