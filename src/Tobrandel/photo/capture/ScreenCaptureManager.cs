using System.Globalization;

namespace Tobrandel;

/// <summary>Captures a rectangle of the scene as PNG bytes, for a portrait or for the gallery.</summary>
/// <param name="screen">The rectangle, which lies in the middle of the screen above the band, moved by its position.</param>
/// <param name="empty">A band along the bottom of the screen.</param>
public class ScreenCaptureManager(Node screen, Node? empty = null) : Component
{
    public const string Album = "Tobrandel";

    private readonly Node _screen = screen;
    private readonly Node? _empty = empty;
    private byte[] _image = [];
    private bool _onCaptureSprite;
    private Routine? _spriteCapture;

    /// <summary>What is left out of a capture. Popups and the overlay always are.</summary>
    public Node[] NoneViewObject { get; init; } = [];

    public byte[] Image => _image;

    /// <summary>The camera-pictures folder on Android, and the game's own folder elsewhere.</summary>
    public static string GetAndroidExternalStoragePath()
    {
        const string Environment = "android.os.Environment";
        if (PerRun.Find<IPlatformBridge>() is not { } android)
            return App.Current.PersistentDataPath;
        var kind = android.GetStatic(Environment, "DIRECTORY_DCIM");
        var folder = android.CallStatic(Environment, "getExternalStoragePublicDirectory", kind);
        return (string)android.Call(folder, "getAbsolutePath");
    }

    /// <summary>Makes Android's gallery notice a new file.</summary>
    public static void RenewalGallery(string fileName)
    {
        if (PerRun.Find<IPlatformBridge>() is not { } android)
            return;
        var uri = android.CallStatic("android.net.Uri", "parse", "file://" + fileName);
        var intent = android.Create("android.content.Intent", "android.intent.action.MEDIA_SCANNER_SCAN_FILE", uri);
        android.Call(android.CurrentActivity, "sendBroadcast", intent);
    }

    public static async Task SaveToGallery(byte[] bytes)
    {
        // The bytes stay PNG, whatever the extension says.
        var name = $"img{Clock.LocalNow.ToString("yyyyMMdd_HHmmss", CultureInfo.InvariantCulture)}.jpg";
        var saved = CreateAlbumFolder() ?? await PerRun.Require<IGallery>().Save(bytes, Album, name);
        App.Current.Log.Info($"save result: {saved.Success} {saved.Path}");
    }

    public void PressCaptureAsPng() => StartRoutine(ScreenCapturesAsPng());

    public void PressCaptureAsSprite()
    {
        _spriteCapture?.Stop();
        _spriteCapture = StartRoutine(ScreenCapturesAsSprite());
    }

    /// <summary>The bytes of the latest sprite capture, once it has finished.</summary>
    public async Task<byte[]> GetSpritetoByte()
    {
        await Frame.Until(() => _onCaptureSprite);
        return _image;
    }

    public virtual Rect ReadPixelsRectToSize(Node rect, int pixelWidth, int pixelHeight, float scale) =>
        CaptureArea.Centred(rect, _empty, new(pixelWidth, pixelHeight), scale);

    /// <summary>Encodes and saves a picture. The game stays open, and the scene may go, until the file is written.</summary>
    protected static void Keep(Texture picture)
    {
        var keeping = EncodeAndSave();
        App.Current.HoldQuitWhile(() => !keeping.IsCompleted);
        keeping.Forget();

        async Task EncodeAndSave() => await SaveToGallery(await picture.EncodePngInBackground());
    }

    protected virtual IEnumerable<Wait> ScreenCapturesAsPng()
    {
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        using var picture = Read(_screen);
        Keep(picture);
    }

    protected virtual IEnumerable<Wait> ScreenCapturesAsSprite()
    {
        _onCaptureSprite = false;
        yield return Wait.EndOfFrame;
        Task<byte[]> encoding;
        using (var picture = Read(_screen))
            encoding = picture.EncodePngInBackground();
        yield return encoding;
        (_image, _onCaptureSprite) = (encoding.GetAwaiter().GetResult(), true);
    }

    /// <summary>The rectangle at the screen's full resolution, without an alpha channel.</summary>
    protected Texture Read(Node rect, params IEnumerable<Node> alsoWithout)
    {
        var size = rect.ActualSize * CaptureArea.Scale;
        var area = ReadPixelsRectToSize(rect, (int)size.X, (int)size.Y, CaptureArea.Scale);
        var picture = Camera.Main.Render(area, NoneViewObject.Concat(alsoWithout));
        picture.HasAlpha = false;
        return picture;
    }

    /// <summary>Null when the folder is there; otherwise the failure, of which the player has been told.</summary>
    private static SavedFile? CreateAlbumFolder()
    {
        var folder = Path.Combine(GetAndroidExternalStoragePath(), Album);
        try
        {
            Directory.CreateDirectory(folder);
            return null;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            Notices.Tell(Texts.FileNotSaved, error.Message);
            return new(folder, error.Message);
        }
    }
}
