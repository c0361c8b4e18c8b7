/*
 * Runs a theme's asset download and publishes its progress frame by frame for bindings to follow.
 * ArtStyleThemeDownloadUpdater starts it with the bound theme's label, and OnDownloadComplte is
 * raised after success and failure alike.
 */
namespace Tobrandel;

/// <summary>The download of one theme.</summary>
public sealed class ThemeDownloadContext : BindableContext
{
    public float DownloadPercent { get => Read(field); private set => Publish(ref field, value); }

    public bool IsDownloading { get => Read(field); private set => Publish(ref field, value); }

    public SceneEvent OnDownloadComplte { get; } = [];

    /// <summary>
    /// Returns without waiting for the download to finish.
    /// </summary>
    public void DownloadTheme(string label) => Download(label).Forget();

    private async Task Download(string label)
    {
        // IsDownloading is set before the first await, so a call made meanwhile starts no second
        // download.
        if (!IsDownloading)
        {
            (DownloadPercent, IsDownloading) = (0, true);
            var download = Assets.Download(label);
            while (!download.IsDone)
            {
                DownloadPercent = download.Progress;
                await Frame.Next();
            }

            if (!download.Result)
                Notices.Tell(Texts.ThemeDownloadFailed);
            // Released only after Result has been read. The percentage then ends at 1 even after a
            // failure, so it is no proof of success.
            download.Release();
            (DownloadPercent, IsDownloading) = (1, false);
        }

        OnDownloadComplte.Invoke();
    }
}

/// <summary>What a download button calls.</summary>
public sealed class ArtStyleThemeDownloadUpdater : BindingOperator
{
    public required Binding<ThemeData?> ThemeData { get; init; }

    public required Binding<ThemeDownloadContext?> ThemeDownloader { get; init; }

    protected override IEnumerable<IBinding> Bindings => [ThemeData, ThemeDownloader];

    public void OnDownload()
    {
        if (ThemeData.Value is not { } theme || ThemeDownloader.Value is not { } downloader)
            return;
        downloader.DownloadTheme(theme.Label);
        theme.UpdateDownalodCheck();
    }
}
