namespace Tobrandel;

/// <summary>The keys in content/text that the code names. Those that come from tables are not here.</summary>
public enum Texts
{
    Cancel,
    Close,
    Copied,
    Copy,
    Download,
    Later,
    Loading,
    New,
    Next,
    Ok,
    Quit,
    Reset,
    Retry,
    Save,
    Saving,
    Share,
}
