/*
 * Makes sure a theme's files are present before a step that needs them. Before refreshes the
 * download size, presents the popup if something is left to fetch, then tests the size again and
 * runs the step if it is 0 or less; closing the popup early therefore leaves the step undone.
 * Popup shows the maker's theme with Button, and hides itself once the size falls to 0.
 */
using static Tobrandel.Screens.Chains;
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class ThemeDownload
{
    /// <summary>A button with the size to download, which turns into a bar while that is under way.</summary>
    public static Node Button(Binding<ThemeData?> theme, Binding<ThemeDownloadContext?> downloader, Action? started = null)
    {
        // The started callback may be null, since adding null to a delegate leaves it unchanged.
        // The size is turned from bytes into megabytes: 5242880 shows as 5.00 MB. A null
        // downloader counts as not downloading, so the button shows and not the bar.
        var download = new ArtStyleThemeDownloadUpdater { ThemeData = theme, ThemeDownloader = downloader };
        return new Node(
            download,
            Pill(
                    Palette.Blue,
                    download.OnDownload + started,
                    Icon(Icons.Download, Color.White, 34),
                    OnPill(Text(() => $"{Texts.Download.Text} · {(theme.Value?.DownloadSize ?? 0) / 1024f / 1024:N2} MB")))
                .Named(nameof(Texts.Download)).ShownWhen(() => downloader.Value?.IsDownloading != true),
            Bar(Bind(() => downloader.Value?.DownloadPercent ?? 0), Palette.Blue, 28)
                .ShownWhen(() => downloader.Value?.IsDownloading == true))
            .Height(ButtonHeight);
    }

    /// <summary>Runs a step once the maker's theme is downloaded, offering the download if need be.</summary>
    public static VexaUserSystemUpdater Before(Func<ThemeData> theme, VexaUserSystemUpdater then) => InOrder(
        new TaskWaiter(() => theme().RefreshDownloadSize()),
        If(() => theme().DownloadSize > 0, Present(PopupNames.ThemeDownload)),
        If(() => theme().DownloadSize <= 0, then));

    public static Node Popup(Popup popup)
    {
        var theme = Tables.Themes.GetThemeData(MakeResourceManager.Instance.ThemeId);
        // The slot is given the theme and supplies the downloader that Button watches, so it also
        // has to be part of the dialog.
        var slot = new ArtStyleSlot { ThemeDataContext = theme };
        return Dialog(
            popup,
            Texts.Download,
            slot,
            Picture(theme.FaceIcon, radius: 32).Sized(200),
            Text(() => Texts.ThemeNeedsDownload.Format(Localized.Localize(theme.NameKey))).Wrapped(),
            Button(theme, slot.ThemeDownloader),
            new BindingBooleanEvent { Data = Bind(() => theme.DownloadSize <= 0), OnTargetEvent = { popup.Hide } });
    }
}
