/*
 * Gives popups the string names by which they are created, shown, hidden and looked up. Lookups
 * such as VexaUIPopupDrawList.Find compare the strings exactly, so a value must agree with the
 * name that the popup itself carries.
 */
namespace Tobrandel;

/// <summary>The name of every popup. A scene's <see cref="PopupCatalog"/> says what each looks like.</summary>
public static class PopupNames
{
    public const string Ad = "Ad";
    /// <summary>
    /// The value can differ from the constant's name, as here, so pass the constant and not a
    /// string guessed from it.
    /// </summary>
    public const string Capture = "CapturePopUp";
    public const string Age = "Age";
    public const string Birthday = "Birthday";
    public const string Busy = "Busy";
    public const string Code = "CodePopUp";
    public const string CodeReward = "CodeReward";
    public const string GachaMachine = "GachaMachine";
    public const string GachaResult = "GachaResult";
    public const string GachaStage = "GachaStage";
    public const string Cover = "Cover";
    public const string Delete = "Delete";
    public const string Leave = "Leave";
    public const string LevelUp = "LevelUp";
    public const string Message = "Message";
    public const string Music = "Music";
    public const string Nickname = "Nickname";
    public const string Options = "Options";
    public const string Quit = "Quit";
    public const string Reward = "Reward";
    public const string Review = "Review";
    public const string NameColor = "NameColor";
    public const string Profile = "Profile";
    public const string Save = "SavePopUp";
    /// <summary>
    /// SceneFadeOut2 hides the popup of this name once it has asked for the scene change.
    /// </summary>
    public const string SelectTheme = "Make-SelectTheme";
    public const string ShareSheet = "ShareSheet";
    public const string ThemeDownload = "ThemeDownload";
    public const string Tutorial = "Tutorial";
    public const string User = "User";
    public const string Wait = "WaitPopUp";
    public const string WaitLoad = "WaitLoadPopUp";
}
