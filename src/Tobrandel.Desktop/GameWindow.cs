using System.Numerics;

namespace Tobrandel.Desktop;

/// <summary>The window, and with it SDL itself. The game's screen sits in its middle, as large as fits.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.9f;
    private const int IconSide = 128;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_Window* _window;
    private WindowCanvas? _canvas;
    private Rect? _caret;
    private bool _isShown;
    private bool _isExposed;

    public GameWindow()
    {
        StartVideo();
        var (width, height) = FittingSize();
        _window = SDL_CreateWindow(Game.Title, width, height, Flags);
        if (_window is null)
            throw new LaunchException($"{Game.Title} could not open its window: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(_window, Screen.Width / 4, Screen.Height / 4);
    }

    /// <summary>Where the game's screen lies, in the window's own coordinates, which are not always pixels.</summary>
    private Letterbox Frame
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>
    /// Shows what has changed since the last call, and says whether anything had. Until it is first asked to show, the window
    /// stays hidden and is only painted, so that it opens on a whole screen, and quickly: the first painting takes long.
    /// </summary>
    public bool Present(Renderer renderer, bool show)
    {
        if (_canvas is null)
        {
            _canvas = new WindowCanvas(_window);
            _isExposed = true;
            renderer.Invalidate();
        }

        var changed = _canvas.Repaint(renderer);
        if (!show)
            return changed.Length > 0;
        if (!_isShown)
            _isShown = _isExposed = SDL_ShowWindow(_window);
        if (_isExposed)
        {
            _isExposed = false;
            SDL_UpdateWindowSurface(_window);
        }
        else if (changed.Length > 0)
        {
            fixed (SDL_Rect* areas = changed)
                SDL_UpdateWindowSurfaceRects(_window, areas, changed.Length);
        }

        return changed.Length > 0;
    }

    public void NoteExposed() => _isExposed = true;

    public void NoteResized()
    {
        _canvas?.Dispose();
        _canvas = null;
    }

    public Vector2 ToScene(Vector2 point) => Frame.ToScene(point);

    /// <inheritdoc cref="IHost.SetTextEntry"/>
    public void SetTextEntry(Rect? caret)
    {
        if (caret == _caret)
            return;
        _caret = caret;
        if (caret is { } place)
        {
            var area = Frame.ToWindow(place);
            SDL_SetTextInputArea(_window, &area, cursor: 0);
            if (!SDL_TextInputActive(_window))
                SDL_StartTextInput(_window);
        }
        else
        {
            SDL_ClearComposition(_window);
            SDL_StopTextInput(_window);
        }
    }

    /// <summary>A drawing as the window's icon, which can be made on any thread.</summary>
    public static byte[] IconOf(Sprite drawing)
    {
        using var picture = drawing.Rasterize(IconSide, IconSide);
        return picture.EncodePng();
    }

    /// <param name="png">What <see cref="IconOf"/> made.</param>
    public void SetIcon(byte[] png)
    {
        fixed (byte* bytes = png)
        {
            var icon = SDL_LoadPNG_IO(SDL_IOFromConstMem((nint)bytes, (nuint)png.Length), closeio: true);
            SDL_SetWindowIcon(_window, icon);
            SDL_DestroySurface(icon);
        }
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Game.Title, (string?)null, "tobrandel");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Named, because with no display SDL would fall back to a driver that shows nothing.
        var drivers = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland";
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"{Game.Title} needs a display to open its window on, and found none ({SDL_GetError()}).");

        // Where pixels can go straight to the window, a detour through the graphics driver only costs time and memory.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    // In whole steps of nine by sixteen, so that a window that was never resized has no bars.
    private static (int Width, int Height) FittingSize()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        var fitting = SDL_GetDisplayUsableBounds(display, &room) ? new Letterbox(room.w, room.h).Scale * ShareOfDisplay : 0.5f;
        var steps = (int)(Screen.Size.Y * Math.Min(fitting, Math.Max(SDL_GetDisplayContentScale(display), 1)) / 16);
        return (steps * 9, steps * 16);
    }
}
