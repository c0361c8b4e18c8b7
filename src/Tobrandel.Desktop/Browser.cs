using System.ComponentModel;
using System.Diagnostics;

namespace Tobrandel.Desktop;

/// <summary>Hands pages to the player's browser, and finds out whether one took them.</summary>
internal static class Browser
{
    public static async Task<bool> Open(Uri link)
    {
        if (!OperatingSystem.IsLinux())
            return SDL_OpenURL(link.AbsoluteUri) || Refused(SDL_GetError() ?? "");

        // SDL answers before the desktop's opener has even started, and so says yes on a machine without one.
        try
        {
            using var opener = Process.Start(new ProcessStartInfo("xdg-open", [link.AbsoluteUri]) { UseShellExecute = false })!;
            await opener.WaitForExitAsync();
            return opener.ExitCode == 0 || Refused($"the opener ended with {opener.ExitCode}");
        }
        catch (Win32Exception error)
        {
            return Refused(error.Message);
        }
    }

    private static bool Refused(string why)
    {
        App.Current.Log.Warning($"No browser took the link: {why}");
        return false;
    }
}
