namespace Tobrandel.Engine;

/// <summary>The machine, as a game sees it.</summary>
public static class Device
{
    public static string Locale => App.Current.Host.Locale;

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

/// <summary>The game's screen, which is the same whatever the size of the window.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>Screen pixels to one unit of layout.</summary>
    public const float PixelsPerUnit = 1.5f;

    /// <summary>The screen in units of layout.</summary>
    public static Vector2 Size => new Vector2(Width, Height) / PixelsPerUnit;
}

/// <summary>The calendar time of the host.</summary>
public static class Clock
{
    public static DateTime UtcNow => App.Current.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => App.Current.Host.Clock.GetLocalNow().DateTime;
}

/// <summary>The run's source of chance, seeded by the host.</summary>
public static class Dice
{
    /// <summary>A whole number from <paramref name="from"/> up to, but not including, <paramref name="below"/>.</summary>
    public static int Range(int from, int below) => App.Current.Random.Next(from, below);

    public static float Range(float from, float to) => float.Lerp(from, to, App.Current.Random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
