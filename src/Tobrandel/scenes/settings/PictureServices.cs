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
        Notices.Tell(file.Success ? Texts.FileSavedTo : Texts.FileNotSaved, file.Error ?? file.Path);
}
