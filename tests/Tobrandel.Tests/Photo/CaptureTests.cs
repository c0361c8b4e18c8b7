/*
 * Tests the capture classes without the booth scene: the portrait of a node, the round mask, the
 * camera rectangle, the gallery folder and the calls for a phone. Most tests build a small stage
 * or call a static method, then compare single pixels, file names or log lines. RecordingBridge
 * stands in for the phone and writes each call down as text, so that a whole chain of calls can be
 * compared with one string.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Tests;

public sealed class CaptureTests : IDisposable
{
    private readonly Player _player = new Player().StartWithoutScene();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_portrait_is_always_the_newest_and_holds_no_button_popup_or_notice()
    {
        // Both nodes are kept out of the picture, but they start differently, one shown and one
        // hidden. The last assert checks that each returns to its own state and is not simply
        // switched on.
        var (button, hidden) = (new Node(Fill(Color.Black)), new Node().Hidden());
        var area = new Node(Fill(Palette.Pink).As(out var paint), button, hidden).Sized(720, 872);
        var capture = new ScreenCaptureManager(area) { NoneViewObject = [button, hidden] };
        _player.Add(area, new PressPopupButton(PopupNames.WaitLoad, capture, new()).As(out var save));
        Notices.Tell(Texts.Copied);
        _player.Wait(0.5f);

        // The second colour tells a fresh capture from a repeated one: if the first portrait were
        // handed out again, it would still be pink.
        foreach (var color in new[] { Palette.Pink, Palette.Blue })
        {
            paint.Color = color;
            save.PressButton();
            using var portrait = Texture.Decode(_player.Await(capture.GetSpritetoByte()))!;
            Assert.Equal((1080, 1308), (portrait.Width, portrait.Height));
            // Two opposite corners and the centre. The black button, the popup or the notice would
            // show up as a different colour where they cover one of these points.
            Assert.Equal([color, color, color], [portrait[0, 0], portrait[540, 654], portrait[1079, 1307]]);
            _player.Wait(0.5f);
        }

        Assert.Equal((true, 1, false), (button.Active, button.Alpha, hidden.Active));
    }

    [Fact]
    public void The_circle_keeps_exactly_the_pixels_nearer_than_its_radius()
    {
        using var picture = CropCapture.DrawCircle(new Texture(30, 40), Color.White, 15, 20, 15);
        foreach (var (x, y) in Enumerable.Range(0, 30 * 40).Select(i => (i % 30, i / 30)))
        {
            // Only rows 5 to 35 are painted, and in them only pixels at least 15 away from (15,
            // 20). In row 20, x = 0 gives 225 and is painted, while x = 1 gives 196 and is kept.
            // Rows are counted from the other end in the texture, hence 39 - y.
            var isPainted = Math.Abs(y - 20) <= 15 && ((x - 15) * (x - 15)) + ((y - 20) * (y - 20)) >= 15 * 15;
            Assert.Equal(isPainted ? 1 : 0, picture[x, 39 - y].A);
        }
    }

    [Fact]
    public void A_camera_capture_reads_a_rectangle_in_reference_units()
    {
        var mark = new Node(Fill(Palette.Pink)).Sized(100, 60).At(Anchor.Center, 120, 200);
        var camera = new CameraCapture(Camera.Main, Screen.Size);
        _player.Add(mark, new ScreenCapture(camera).As(out var capture));
        _player.Step();
        capture.OnCapture(mark);
        // The texture has one pixel per unit here, so a mark of 100 by 60 ends at (99, 59). Mark
        // colour in both corners means the rectangle is not shifted.
        Assert.Equal((Palette.Pink, Palette.Pink), (camera.CaptureTexture![0, 0], camera.CaptureTexture[99, 59]));
        // The camera must be given back without a target size, or later frames would go on being
        // drawn at the capture's size.
        Assert.Null(Camera.Main.TargetSize);
    }

    [Fact]
    public void Two_pictures_of_one_second_are_both_kept_even_if_the_window_closes()
    {
        ScreenCaptureManager.SaveToGallery([1]).Forget();
        ScreenCaptureManager.SaveToGallery([2]).Forget();
        // Neither save has been awaited, so quitting has to let both finish before the files are
        // counted.
        _player.Quit();
        var files = Directory.GetFiles(_player.Album);
        // The clock stands still between the two saves, so the names collide and the second gets
        // _2. Equivalent ignores order, which a directory listing does not promise.
        Assert.Equivalent(new[] { "img20260406_090000.png", "img20260406_090000_2.png" }, files.Select(Path.GetFileName));
        Assert.Equivalent(new byte[] { 1, 2 }, files.SelectMany(File.ReadAllBytes));
        Assert.False(Directory.Exists(Path.Combine(_player.Host.DataFolder, ScreenCaptureManager.Album)));
    }

    [Theory]
    [InlineData("Pictures/Tobrandel")]
    [InlineData("Pictures")]
    public void A_folder_that_cannot_be_made_gives_the_failure_notice(string blocked)
    {
        var path = Path.Combine(_player.Host.DataFolder, blocked);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // A plain file at this path prevents a folder of that name. The first case blocks the
        // album itself, the second the folder above it.
        File.WriteAllText(path, "");
        ScreenCaptureManager.SaveToGallery([1]).Forget();
        _player.Until(() => _player.Sees("could not be saved"));
        _player.Until(() => _player.Log.Exists(line => line.StartsWith("save result: False")));
    }

    [Fact]
    public void On_a_phone_the_folder_and_the_media_scan_go_through_the_bridge()
    {
        var bridge = new RecordingBridge();
        PerRun.Set<IPlatformBridge>(bridge);
        Assert.Equal(
            "android.os.Environment.getExternalStoragePublicDirectory(android.os.Environment.DIRECTORY_DCIM).getAbsolutePath()",
            ScreenCaptureManager.GetAndroidExternalStoragePath());
        ScreenCaptureManager.RenewalGallery("/a.jpg");
        Assert.Equal(
            "activity.sendBroadcast(android.content.Intent.new(android.intent.action.MEDIA_SCANNER_SCAN_FILE, "
                + "android.net.Uri.parse(file:///a.jpg)))",
            bridge.LastCall);
    }

    private sealed class RecordingBridge : IPlatformBridge
    {
        public string LastCall { get; private set; } = "";

        public object CurrentActivity => "activity";

        public object Create(string className, params object[] arguments) => Call(className, "new", arguments);

        public object GetStatic(string className, string field) => $"{className}.{field}";

        public object CallStatic(string className, string method, params object[] arguments) =>
            Call(className, method, arguments);

        /// <summary>
        /// The text is stored and also returned, so a result passed on as an argument appears
        /// inside the outer call. The parsed address thus ends up within the Intent, and LastCall
        /// holds the outermost call.
        /// </summary>
        public object Call(object target, string method, params object[] arguments) =>
            LastCall = $"{target}.{method}({string.Join(", ", arguments)})";
    }
}
