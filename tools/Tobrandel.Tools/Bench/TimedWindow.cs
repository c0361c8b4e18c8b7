using System.Diagnostics;

namespace Tobrandel.Tools;

/// <summary>
/// A window of pixels that a player's game is drawn into after every frame, as the real window is. Its own frames are timed,
/// update and draw together.
/// </summary>
internal sealed class TimedWindow : IDisposable
{
    private static readonly TimeSpan FramePace = TimeSpan.FromSeconds(HeadlessHost.FrameSeconds);

    private readonly Player _player;
    private readonly Texture _pixels;
    private long _frameAt = Stopwatch.GetTimestamp();

    public TimedWindow(Player player, int width)
    {
        (_player, _pixels) = (player, new Texture(width, width * Screen.Height / Screen.Width));
        player.Stepped += Draw;
    }

    /// <summary>Runs a frame on the game's own clock, with the input given, and returns how long it took in milliseconds.</summary>
    public double Frame(params IEnumerable<InputEvent> inputs)
    {
        var started = Stopwatch.GetTimestamp();
        Tick(inputs, HeadlessHost.FrameSeconds);
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    /// <summary>Timed frames of a drag from a point, and of the frames after it while a list runs on.</summary>
    public List<double> Drag(Vector2 from, Vector2 by, int frames = 60, int after = 60)
    {
        List<double> times = [Frame(new InputEvent.PointerMoved(from), new InputEvent.PointerPressed())];
        for (var i = 1; i <= frames; i++)
            times.Add(Frame(new InputEvent.PointerMoved(from + (by * i / frames))));
        times.Add(Frame(new InputEvent.PointerReleased()));
        for (var i = 0; i < after; i++)
            times.Add(Frame());
        return times;
    }

    /// <summary>
    /// Clicks and runs frames at the window's pace on the wall clock, as the real loop does, until something shows. Returns the
    /// milliseconds from the release of the button, where a click is complete, to the end of the frame that drew it.
    /// </summary>
    public double UntilShown(Vector2 point, Func<bool> isShown)
    {
        _frameAt = Stopwatch.GetTimestamp() - (long)(FramePace.TotalSeconds * Stopwatch.Frequency);
        RealFrame(new InputEvent.PointerMoved(point), new InputEvent.PointerPressed());
        RealFrame(new InputEvent.PointerReleased());
        var released = _frameAt;
        while (!isShown())
        {
            if (Stopwatch.GetElapsedTime(released).TotalSeconds > 30)
                throw new TimeoutException("Nothing showed within half a minute of the click.");
            RealFrame();
        }

        return Stopwatch.GetElapsedTime(released).TotalMilliseconds;
    }

    /// <summary>Runs frames at the window's pace on the wall clock, with no input, for a while.</summary>
    public void Rest(TimeSpan time)
    {
        _frameAt = Stopwatch.GetTimestamp();
        for (var started = _frameAt; Stopwatch.GetElapsedTime(started) < time;)
            RealFrame();
    }

    public void Dispose()
    {
        _player.Stepped -= Draw;
        _pixels.Dispose();
    }

    private void RealFrame(params IEnumerable<InputEvent> inputs)
    {
        var left = FramePace - Stopwatch.GetElapsedTime(_frameAt);
        if (left > TimeSpan.Zero)
            Thread.Sleep(left);
        var now = Stopwatch.GetTimestamp();
        Tick(inputs, (float)Stopwatch.GetElapsedTime(_frameAt, now).TotalSeconds);
        _frameAt = now;
    }

    // As the real loop does, and unlike the headless host's own step, this does not wait for work in the background.
    private void Tick(IEnumerable<InputEvent> inputs, float seconds)
    {
        var app = _player.App;
        foreach (var input in inputs)
            app.Input.Post(input);
        _player.Host.Wind(TimeSpan.FromSeconds(seconds));
        app.Tick(seconds);
        Draw();
    }

    private void Draw() => HeadlessHost.Draw(_player.App, _pixels);
}
