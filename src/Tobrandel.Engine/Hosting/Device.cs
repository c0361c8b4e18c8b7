using System.Globalization;

namespace Tobrandel.Engine;

/// <summary>The machine, as a game sees it.</summary>
public static class Device
{
    private static readonly NumberFormatInfo EnglishNumbers = NumberFormatInfo.ReadOnly(new() { PercentPositivePattern = 1 });

    public static string Locale => App.Current.Host.Locale;

    /// <summary>How the player writes numbers. Without a locale that is English, "5%", and not the invariant "5 %".</summary>
    public static NumberFormatInfo Numbers =>
        CultureInfo.CurrentCulture.Name == "" ? EnglishNumbers : NumberFormatInfo.CurrentInfo;

    public static bool IsOnline => App.Current.Host.IsOnline;

    public static Disk Disk => App.Current.Host.Disk;

    public static string ClipboardText
    {
        get => App.Current.Host.ClipboardText;
        set => App.Current.Host.ClipboardText = value;
    }

    /// <summary>
    /// Opens a web page, or a page installed with the game, and says whether a browser took it. Any other address is refused,
    /// so that no table or setting can make the player's machine run or show its own files.
    /// </summary>
    public static async Task<bool> OpenUrl(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || !(link.Scheme is "http" or "https" || IsInstalled(link)))
        {
            App.Current.Log.Warning("Refused to open a link that is neither a web address nor a page of the game.");
            return false;
        }

        if (await App.Current.Host.OpenLink(link))
            return true;
        App.Current.Log.Warning($"No browser opened {link}.");
        return false;
    }

    /// <summary>The address of a file installed with the game, such as a page that it opens.</summary>
    public static string InstalledAddress(string file) => new Uri(Path.Combine(App.Current.Host.ContentFolder, file)).AbsoluteUri;

    private static bool IsInstalled(Uri link) =>
        link.IsFile && Path.GetFullPath(link.LocalPath).StartsWith(
            Path.GetFullPath(App.Current.Host.ContentFolder) + Path.DirectorySeparatorChar, StringComparison.Ordinal);
}
