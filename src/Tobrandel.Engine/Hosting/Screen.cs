namespace Tobrandel.Engine;

/// <summary>The game's screen, which is the same whatever the size of the window.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>Screen pixels to one unit of layout.</summary>
    public const float PixelsPerUnit = 1.5f;

    /// <summary>The screen in units of layout.</summary>
    public static Vector2 Size => new Vector2(Width, Height) / PixelsPerUnit;
}
