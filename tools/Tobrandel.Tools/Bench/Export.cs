using System.Diagnostics;

namespace Tobrandel.Tools;

/// <summary>
/// The work of a capture in the photo booth: reading the picture back at full size, without the buttons and frames that a
/// capture leaves out, and encoding it.
/// </summary>
internal static class Export
{
    private const int Samples = 20;

    // About as long as a player takes, after moving a sticker, to reach the button; the booth draws its picture ahead meanwhile.
    private static readonly TimeSpan Reach = TimeSpan.FromSeconds(0.5);

    public static List<double> Times(TextWriter notes)
    {
        using var player = new Player().StartAtHome();
        player.NewCharacter();
        player.SaveCharacter();
        player.ArriveHome();
        player.PoseCharacter();
        Frames.DressBooth(player);
        using var window = new TimedWindow(player, 540);
        var sticker = player.Reach(player.Find("Sticker"));

        var capture = Stage.Find<CropCapture>()!;
        var size = PictureArea.Size * Screen.PixelsPerUnit;
        var area = capture.ReadPixelsRectToSize(player.Find("Picture"), (int)size.X, (int)size.Y, Screen.PixelsPerUnit);
        List<double> reading = [], times = [], atOnce = [];
        for (var i = 0; i < Samples; i++)
        {
            // Each picture differs from the one before, as when a player moves a sticker between two saves.
            window.Drag(sticker, new(i % 2 == 0 ? 12 : -12, 0), frames: 4, after: 0);
            if (i % 4 == 3)
            {
                atOnce.Add(Capture().Total);
                continue;
            }

            window.Rest(Reach);
            var (read, total) = Capture();
            (reading, times) = ([.. reading, read], [.. times, total]);
        }

        notes.WriteLine(FormattableString.Invariant(
            $"  export: reading back takes {Statistics.Median(reading):0.0} ms of it; at once after a change, {Statistics.Median(atOnce):0.0} ms"));
        return times;

        (double Read, double Total) Capture()
        {
            var started = Stopwatch.GetTimestamp();
            using var picture = Camera.Main.Render(area, capture.NoneViewObject);
            picture.HasAlpha = false;
            var read = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            var png = picture.EncodePng();
            if (times.Count == 0)
                notes.WriteLine($"  export: {picture.Width}x{picture.Height}, {png.Length / 1024} KB");
            return (read, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
    }
}
