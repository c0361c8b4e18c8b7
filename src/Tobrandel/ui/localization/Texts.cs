namespace Tobrandel;

/// <summary>The keys in content/text that the code names. Those that come from tables are not here.</summary>
public enum Texts
{
    AdCloseEarly,
    AdCountdown,
    AdMark,
    AdNotReady,
    AdPitchMagic,
    AdPitchSeaside,
    AdPitchStreet,
    Cancel,
    Close,
    Copied,
    Copy,
    DataFileFailed,
    Download,
    FileNotSaved,
    FileSavedTo,
    Later,
    Loading,
    New,
    Next,
    NotCopied,
    Ok,
    Quit,
    Reset,
    Retry,
    Save,
    SaveAsFile,
    Saving,
    Share,
}
