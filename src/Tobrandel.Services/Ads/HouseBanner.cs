/*
 * Builds a banner node once the network fills a load, and keeps it as visible as was last asked.
 * Show and Hide may come before that: the wish is stored, and Fetch applies it to the node.
 */
namespace Tobrandel.Services;

internal sealed class HouseBanner(HouseAds network, string? unitId, Node frame, Func<Node> build) : IBannerView
{
    private const float UnitsPerPoint = 2;

    private Node? _banner;
    private bool _isShown = true;

    public static Node Place(Node banner, AdSize size, AdPosition position)
    {
        // FullWidth is -1, so it is caught before scaling. A width of 320 becomes 640 units, or
        // the screen's width if that is less.
        var width = size.Width == AdSize.FullWidth ? Screen.Size.X : Math.Min(size.Width * UnitsPerPoint, Screen.Size.X);
        return banner.Sized(width, size.Height * UnitsPerPoint).At(position switch
        {
            AdPosition.Top => Anchor.Top,
            AdPosition.Bottom => Anchor.Bottom,
            _ => Anchor.Center,
        });
    }

    public void Load() => Fetch().Forget();

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    private void SetShown(bool shown)
    {
        _isShown = shown;
        _banner?.Active = shown;
    }

    private async Task Fetch()
    {
        if (!await network.Fill(unitId) || frame.IsDestroyed)
            return;
        // A repeated load keeps the node already built.
        _banner ??= frame.Add(build());
        SetShown(_isShown);
    }
}
