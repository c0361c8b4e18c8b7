/*
 * Drives the game frame by frame: each frame takes in the waiting events, ticks the app by the
 * time gone since the last one, and presents what changed. Launcher calls RunUntilShown first and
 * RunUntilQuit after it. The times _frameAt and _stirredAt, both read off _clock, decide how long
 * WaitForNextFrame sleeps, and _isClosing carries a wish to quit, from the window or a signal, to
 * RunFrame.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tobrandel.Desktop;

/// <summary>Ticks the game at its full rate while anything moves and slowly at rest. Input ends a rest at once.</summary>
internal sealed unsafe class FrameLoop : IDisposable
{
    private static readonly TimeSpan RestAfter = TimeSpan.FromSeconds(0.4);

    // A frame at rest draws nothing, yet walks the whole screen to find that out. Input ends a rest at once, and whatever else
    // starts to move is seen within this.
    private static readonly TimeSpan RestingFrame = TimeSpan.FromSeconds(0.1);
    private static readonly TimeSpan HoldingFrame = TimeSpan.FromMilliseconds(2);

    private readonly App _app;
    private readonly GameWindow _window;
    private readonly PosixSignalRegistration[] _signals;
    private readonly Stopwatch _clock = new();
    private TimeSpan _frameAt;
    private TimeSpan _stirredAt;
    private bool _isPaused;
    private volatile bool _isClosing;

    public FrameLoop(App app, GameWindow window)
    {
        (_app, _window) = (app, window);
        // The handlers run on another thread, so they only set the volatile flag, and RunFrame
        // does the quitting. Cancel stops the signal from ending the process at once, which leaves
        // Launcher time to dispose what it holds.
        _signals = Array.ConvertAll(
            [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, context => context.Cancel = _isClosing = true));
    }

    public void RunFrame()
    {
        // Does nothing once the clock runs. Started here, it gives the first tick a step of nearly
        // zero.
        _clock.Start();
        var now = _clock.Elapsed;
        for (SDL_Event happening; SDL_PollEvent(&happening);)
            Handle(happening);
        if (_isClosing)
            _app.Quit();
        _app.Tick((float)(now - _frameAt).TotalSeconds);
        _frameAt = now;
        // A paused window is not painted and so comes to rest. Before the first screen shows, and
        // while closing, frames count as movement even if nothing changed, which keeps them at the
        // full rate.
        if ((!_isPaused && _window.Present(_app.Renderer, show: _app.IsShowing)) || !_app.IsShowing || _isClosing)
            _stirredAt = now;
    }

    /// <summary>Runs frames until one has been shown, and while the first screen holds them, in quick succession.</summary>
    public void RunUntilShown()
    {
        for (RunFrame(); !_app.IsShowing && !_app.HasQuit; RunFrame())
            SDL_DelayNS((ulong)HoldingFrame.TotalNanoseconds);
    }

    public void RunUntilQuit()
    {
        while (!_app.HasQuit)
        {
            WaitForNextFrame();
            RunFrame();
        }
    }

    public void Dispose() => Array.ForEach(_signals, signal => signal.Dispose());

    private void WaitForNextFrame()
    {
        SDL_DelayNS((ulong)LeftOf(TimeSpan.FromSeconds(1.0 / _app.TargetFrameRate)).TotalNanoseconds);
        // With null the event stays in the queue for RunFrame to poll. Both waits count from the
        // start of the last frame: at 60 frames a second the first ends after about 17 ms, which
        // leaves this one about 83 of its 100.
        if (_frameAt - _stirredAt > RestAfter)
            SDL_WaitEventTimeout(null, (int)LeftOf(RestingFrame).TotalMilliseconds);
    }

    /// <summary>
    /// Zero when the frame has already overrun. A negative timeout must not reach
    /// SDL_WaitEventTimeout, where -1 means to wait without limit.
    /// </summary>
    private TimeSpan LeftOf(TimeSpan frame) => new(Math.Max((_frameAt + frame - _clock.Elapsed).Ticks, 0));

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _isClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                _window.NoteExposed();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                _window.NoteResized();
                break;
            default:
                foreach (var input in SdlInput.Translate(happening, _window))
                {
                    _app.Input.Post(input);
                    // Events that translate to no input do not end a rest.
                    _stirredAt = _clock.Elapsed;
                }

                break;
        }
    }

    private void SetPaused(bool paused)
    {
        if (_isPaused == paused)
            return;
        _isPaused = paused;
        _app.SetPaused(paused);
    }
}
