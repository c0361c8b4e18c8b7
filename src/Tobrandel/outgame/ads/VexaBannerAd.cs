/*
 * Creates a banner with an id, size and position, and ties its visibility to the component's
 * enabled state. InitAd, which the base calls from Awake, makes the view; Start then loads it,
 * while OnEnable and OnDisable show and hide it. Until the view exists, loading and switching do
 * nothing.
 */
namespace Tobrandel;

/// <summary>A banner within the component's node, shown while the component is enabled.</summary>
public sealed class VexaBannerAd(
    string adId,
    VexaBannerAd.AdSizeType sizeType = default,
    AdPosition position = default,
    Vector2 adSize = default,
    VexaAdComponent.AdType adType = default) : VexaAdComponent(adId, adType, TestAdIds.Banner)
{
    private readonly AdSizeType _sizeType = sizeType;
    private readonly Vector2 _adSize = adSize;
    private readonly AdPosition _position = position;
    private IBannerView? _view;

    public enum AdSizeType
    {
        Banner,
        MediumRectangle,
        IABBanner,
        Leaderboard,
        SmartBanner,
        FullWidth,
        CurrentOrientationAnchoredAdaptiveBanner,
        LandscapeAnchoredAdaptiveBanner,
        PortraitAnchoredAdaptiveBanner,
    }

    /// <summary>
    /// Only FullWidth reads the height and only the adaptive types read the width; the fixed sizes
    /// ignore both. The casts drop fractions, so a Y of 50.9 gives a height of 50.
    /// </summary>
    public AdSize? Size => _sizeType switch
    {
        AdSizeType.Banner => AdSize.Banner,
        AdSizeType.MediumRectangle => AdSize.MediumRectangle,
        AdSizeType.IABBanner => AdSize.IABBanner,
        AdSizeType.Leaderboard => AdSize.Leaderboard,
        AdSizeType.SmartBanner => AdSize.SmartBanner,
        AdSizeType.FullWidth => new(AdSize.FullWidth, (int)_adSize.Y),
        AdSizeType.CurrentOrientationAnchoredAdaptiveBanner => AdSize.AnchoredAdaptive((int)_adSize.X, AdOrientation.Current),
        AdSizeType.LandscapeAnchoredAdaptiveBanner => AdSize.AnchoredAdaptive((int)_adSize.X, AdOrientation.Landscape),
        AdSizeType.PortraitAnchoredAdaptiveBanner => AdSize.AnchoredAdaptive((int)_adSize.X, AdOrientation.Portrait),
        _ => null,
    };

    public override void InitAd() => _view = IAdNetwork.Current.CreateBanner(GetId(), Size, _position, Node);

    public override void AdLoad() => _view?.Load();

    /// <summary>
    /// May also be called while the component is enabled; the next enable or disable overrides that
    /// choice.
    /// </summary>
    public void OnActiveBanner(bool active)
    {
        if (active)
            _view?.Show();
        else
            _view?.Hide();
    }

    /// <summary>
    /// Loading belongs to Start and not to OnEnable, so switching the component off and on asks for
    /// no new load.
    /// </summary>
    protected override void Start() => AdLoad();

    protected override void OnEnable() => OnActiveBanner(true);

    protected override void OnDisable() => OnActiveBanner(false);
}
