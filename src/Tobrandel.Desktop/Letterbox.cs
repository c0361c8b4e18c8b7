using System.Numerics;

namespace Tobrandel.Desktop;

/// <summary>The place of the game's screen in an area of any shape.</summary>
internal readonly struct Letterbox
{
    public Letterbox(int width, int height)
    {
        Scale = Math.Min(width / Screen.Size.X, height / Screen.Size.Y);
        var size = Vector2.Round(Screen.Size * Scale);
        Area = new() { x = (width - (int)size.X) / 2, y = (height - (int)size.Y) / 2, w = (int)size.X, h = (int)size.Y };
    }

    /// <summary>The length of one unit of the scene.</summary>
    public float Scale { get; }

    public SDL_Rect Area { get; }

    public Vector2 ToScene(Vector2 point) => new((point.X - Area.x) / Scale, Screen.Size.Y - ((point.Y - Area.y) / Scale));

    public SDL_Rect ToWindow(Rect rect) => new()
    {
        x = Area.x + (int)(rect.X * Scale),
        y = Area.y + (int)((Screen.Size.Y - rect.Max.Y) * Scale),
        w = (int)(rect.Width * Scale),
        h = (int)(rect.Height * Scale),
    };
}
