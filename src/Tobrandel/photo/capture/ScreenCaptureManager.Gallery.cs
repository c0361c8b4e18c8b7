using System.Globalization;

namespace Tobrandel;

public partial class ScreenCaptureManager
{
    public const string Album = "Tobrandel";

    /// <summary>Raised when a capture has reached the gallery.</summary>
    public SceneEvent Saved { get; } = [];

    /// <summary>The camera-pictures folder on Android, and the player's pictures folder elsewhere.</summary>
    public static string GetAndroidExternalStoragePath()
    {
        const string Environment = "android.os.Environment";
        if (PerRun.Find<IPlatformBridge>() is not { } android)
            return App.Current.Host.PicturesFolder;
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

    public static async Task<bool> SaveToGallery(byte[] bytes)
    {
        var name = $"img{Clock.LocalNow.ToString("yyyyMMdd_HHmmss", CultureInfo.InvariantCulture)}.png";
        var saved = CreateAlbumFolder() ?? await PerRun.Require<IGallery>().Save(bytes, Album, name);
        App.Current.Log.Info($"save result: {saved.Success} {saved.Path}");
        return saved.Success;
    }

    /// <summary>Encodes and saves a picture. The game stays open, and the scene may go, until the file is written.</summary>
    protected void Keep(Texture picture)
    {
        var keeping = EncodeAndSave();
        App.Current.HoldQuitWhile(() => !keeping.IsCompleted);
        keeping.Forget();

        async Task EncodeAndSave()
        {
            if (await SaveToGallery(await picture.EncodePngInBackground()))
                Saved.Invoke();
        }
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
