using SkiaSharp;

namespace Tobrandel.Desktop;

/// <summary>Lets the renderer paint into a window's own pixels, for as long as the window keeps its size.</summary>
internal sealed unsafe class WindowCanvas : IDisposable
{
    private const SDL_PixelFormat Paintable = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;
    private const uint BarColor = 0xFF2E2440;

    private readonly SDL_Surface* _shown;
    private readonly SDL_Surface* _painted;
    private readonly Letterbox _frame;
    private readonly SKSurface _surface;

    public WindowCanvas(SDL_Window* window)
    {
        _shown = SDL_GetWindowSurface(window);
        if (_shown is null)
            throw new LaunchException($"{Game.Title} cannot draw in its window: {SDL_GetError()}");
        _frame = new(_shown->w, _shown->h);

        // A display with another layout of pixels gets a converted copy.
        var isPaintable = _shown->format is Paintable or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        _painted = isPaintable ? _shown : SDL_CreateSurface(_shown->w, _shown->h, Paintable);
        SDL_FillSurfaceRect(_painted, null, BarColor);
        var area = _frame.Area;
        var corner = _painted->pixels + (area.y * _painted->pitch) + (area.x * sizeof(uint));
        _surface = SKSurface.Create(new(Math.Max(area.w, 1), Math.Max(area.h, 1), SKColorType.Bgra8888), corner, _painted->pitch);
    }

    /// <summary>Returns the areas of the window that changed.</summary>
    public SDL_Rect[] Repaint(Renderer renderer)
    {
        var changed = renderer.Repaint(_surface.Canvas, _frame.Scale);
        if (changed.Count > 0 && _painted != _shown)
            SDL_BlitSurface(_painted, null, _shown, null);
        return [.. changed.Select(InWindow)];
    }

    public void Dispose()
    {
        _surface.Dispose();
        if (_painted != _shown)
            SDL_DestroySurface(_painted);
    }

    private SDL_Rect InWindow(SKRectI area) =>
        new() { x = _frame.Area.x + area.Left, y = _frame.Area.y + area.Top, w = area.Width, h = area.Height };
}
