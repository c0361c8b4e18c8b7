using SkiaSharp;

namespace Tobrandel.Engine;

/// <summary>A host without a window. It draws the same pixels into memory and owns its clock, so nothing ever sleeps.</summary>
public sealed class HeadlessHost(string dataFolder) : IHost
{
    public const float FrameSeconds = 1 / 60f;

    private readonly WoundClock _clock = new();

    public string DataFolder => dataFolder;

    public string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public string PicturesFolder { get; } = Path.Combine(dataFolder, "Pictures");

    public string Locale { get; set; } = "en-US";

    public bool IsOnline { get; set; } = true;

    public TimeProvider Clock => _clock;

    public int RandomSeed => 1;

    public Disk Disk { get; set; } = new();

    public string ClipboardText { get; set; } = "";

    public byte[]? ClipboardPicture { get; private set; }

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Whether there is a browser to take the links.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool CopyPicture(byte[] png)
    {
        ClipboardPicture = png;
        return true;
    }

    public Task<bool> OpenLink(Uri link)
    {
        if (HasBrowser)
            OpenedLinks.Add(link);
        return Task.FromResult(HasBrowser);
    }

    public void SetTextEntry(Rect? caret)
    {
    }

    /// <summary>Moves the calendar on without running any frame.</summary>
    public void Wind(TimeSpan time) => _clock.Now += time;

    /// <summary>Runs one frame, once the background work has ended, which makes a run repeat exactly.</summary>
    public void Step(App app, float seconds = FrameSeconds)
    {
        app.Scheduler.WaitForJobs();
        Wind(TimeSpan.FromSeconds(seconds));
        app.Tick(seconds);
    }

    /// <summary>Brings a window's worth of pixels up to date, as a real host does after each frame.</summary>
    public static void Draw(App app, Texture window)
    {
        using var canvas = new SKCanvas(window.Bitmap);
        app.Renderer.Repaint(canvas, window.Width / Screen.Size.X);
    }

    private sealed class WoundClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2026, 4, 6, 9, 0, 0, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
