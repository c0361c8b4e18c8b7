namespace Tobrandel.User;

/// <summary>The names that the user's records and files are stored under.</summary>
public static class SaveNames
{
    public const string Aggregate = "TobrandelSaveFile";
    public const string Info = "UserInfo";
    public const string Goods = "UserGoods";
    public const string Adverts = "UserAdvert";
    public const string Attendance = "UserWeeklyAttendance";
    public const string SlotList = "UserCharacterSlot";
    private const string ThemePrefix = "UserTheme";
    private const string CharacterPrefix = "UserCharacter";

    public static string Theme(int themeId) => FormattableString.Invariant($"{ThemePrefix}{themeId}");

    public static string Character(int slot) => FormattableString.Invariant($"{CharacterPrefix}{slot}");

    /// <summary>The slot whose character is stored under a name; null for any other name.</summary>
    public static int? SlotOf(string name) =>
        int.TryParse(name.Replace(CharacterPrefix, ""), out var slot) && slot >= 0 && name == Character(slot) ? slot : null;
}
