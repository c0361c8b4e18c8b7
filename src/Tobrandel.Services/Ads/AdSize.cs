namespace Tobrandel.Services;

public enum AdPosition
{
    Top,
    Bottom,
    Center,
}

public enum AdOrientation
{
    Current,
    Landscape,
    Portrait,
}

/// <summary>The size of a banner in points, of which the screen is 360 wide.</summary>
public sealed record AdSize(int Width, int Height)
{
    public const int FullWidth = -1;

    public static readonly AdSize Banner = new(320, 50);
    public static readonly AdSize MediumRectangle = new(300, 250);
    public static readonly AdSize IABBanner = new(468, 60);
    public static readonly AdSize Leaderboard = new(728, 90);
    public static readonly AdSize SmartBanner = new(FullWidth, 50);

    /// <summary>A banner of the given width, as high as suits the orientation.</summary>
    public static AdSize AnchoredAdaptive(int width, AdOrientation orientation) =>
        new(width, orientation == AdOrientation.Landscape ? 32 : 50);
}
