namespace Tobrandel;

/// <summary>Turns rectangles of the reference screen into areas of pixels, counted from the bottom left.</summary>
internal static class CaptureArea
{
    private const float currentWidth = 720;
    private const float currentHeight = 1280;

    public static float Scale => Math.Min(Screen.Width / currentWidth, Screen.Height / currentHeight);

    /// <summary>The area of a rectangle that is anchored in the middle of the screen above a band.</summary>
    public static Rect Centred(Node rect, Node? band, Vector2 pixels, float scale)
    {
        var centre = new Vector2(Screen.Width, Screen.Height + ((band?.ActualSize.Y ?? 0) * scale)) / 2;
        return new(centre + ((rect.Position - (rect.ActualSize / 2)) * scale), pixels);
    }

    /// <summary>Moves an area down as far as a covered strip at the top of the screen has pushed the layout.</summary>
    public static Rect Below(this Rect area, Node? safeArea) =>
        area with { Y = area.Y - (Screen.Height * (1 - (safeArea?.AnchorMax.Y ?? 1)) / 2) };
}
