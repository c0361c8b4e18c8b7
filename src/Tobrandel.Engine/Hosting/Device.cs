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

    /// <summary>Opens a web page. Anything but an http or https address is refused.</summary>
    public static void OpenUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            App.Current.Host.OpenLink(link);
        else
            App.Current.Log.Warning("Refused to open a link that is not a web address.");
    }
}
