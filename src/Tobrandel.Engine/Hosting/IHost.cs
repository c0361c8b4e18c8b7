namespace Tobrandel.Engine;

/// <summary>What the engine needs from the machine it runs on. It also owns the loop that ticks the <see cref="App"/>.</summary>
public interface IHost
{
    /// <summary>Where the player's files are kept.</summary>
    string DataFolder { get; }

    /// <summary>The installed, read-only content.</summary>
    string ContentFolder { get; }

    /// <summary>The player's own pictures folder.</summary>
    string PicturesFolder { get; }

    /// <summary>The player's language as a tag such as "ko-KR" or "zh-Hant".</summary>
    string Locale { get; }

    bool IsOnline { get; }

    TimeProvider Clock { get; }

    int RandomSeed { get; }

    Disk Disk { get; }

    string ClipboardText { get; set; }

    /// <summary>Puts a picture on the clipboard and says whether that worked.</summary>
    bool CopyPicture(byte[] png);

    /// <summary>Hands a page to the player's browser. The answer says whether one took it, and may come frames later.</summary>
    Task<bool> OpenLink(Uri link);

    /// <summary>Starts text entry with the caret at the given place on the screen, or ends it for null.</summary>
    void SetTextEntry(Rect? caret);
}
