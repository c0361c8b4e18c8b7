using System.Diagnostics;

namespace Tobrandel.Tools;

/// <summary>
/// The work of a capture in the photo booth: reading the picture back at full size, without the buttons and frames that a
/// capture leaves out, and encoding it.
/// </summary>
internal static class Export
{
    private const int Samples = 20;

    public static List<double> Times(TextWriter notes)
    {
        using var player = new Player().StartAtHome();
        player.NewCharacter();
        player.SaveCharacter();
        player.ArriveHome();
        player.PoseCharacter();
        Frames.DressBooth(player);
        player.Wait(1);

        var capture = Stage.Find<CropCapture>()!;
        var size = PictureArea.Size * Screen.PixelsPerUnit;
        var area = capture.ReadPixelsRectToSize(player.Find("Picture"), (int)size.X, (int)size.Y, Screen.PixelsPerUnit);
        List<double> reading = [], times = [];
        for (var i = 0; i < Samples; i++)
        {
            var started = Stopwatch.GetTimestamp();
            using var picture = Camera.Main.Render(area, capture.NoneViewObject);
            picture.HasAlpha = false;
            reading.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            var png = picture.EncodePng();
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            if (i == 0)
                notes.WriteLine($"  export: {picture.Width}x{picture.Height}, {png.Length / 1024} KB");
        }

        notes.WriteLine(FormattableString.Invariant($"  export: reading back takes {Statistics.Median(reading):0.0} ms of it"));
        return times;
    }
}
