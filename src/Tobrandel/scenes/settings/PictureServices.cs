namespace Tobrandel.Screens;

/// <summary>Where pictures go on a desktop, and what the player sees of that.</summary>
public static class PictureServices
{
    public static void Register()
    {
        var gallery = PerRun.Set<IGallery>(new FolderGallery { Finished = { Report } });
        PerRun.Set<IShareSheet>(new LocalShareSheet(gallery, ScreenCaptureManager.Album) { Opened = { ShareSheetPopup.Show } });
        PerRun.Set<ISocialSdk>(new LocalSocialSdk());
    }

    private static void Report(SavedFile file) =>
        Notices.Tell(file.Success ? Texts.FileSavedTo : Texts.FileNotSaved, file.Error ?? Shortened(file.Path));

    // The pictures folder, the album and the file: a whole path would have to shrink until it could not be read.
    private static string Shortened(string path) => string.Join(" / ", path.Split(Path.DirectorySeparatorChar).TakeLast(3));
}
