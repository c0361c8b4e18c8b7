/*
 * Brings a test's user into a known state and out to disk. StartWithProgress chains the usual
 * path: start, change everything through MakeProgress, then write it all with SaveEverything.
 * State gives texts to compare before and after an event, and PathOf finds the files themselves.
 * The members work on the static CurrentUser, so a player has to be started first.
 */
namespace Tobrandel.Tests;

/// <summary>A user with something to lose in every record and file.</summary>
internal static class UserFixture
{
    public static readonly string[] Records =
        [SaveNames.Info, SaveNames.Goods, SaveNames.Adverts, SaveNames.Attendance, SaveNames.Theme(1), SaveNames.Aggregate];

    extension(Player player)
    {
        // Character files, the slot list among them, lie directly in the data folder, since
        // Path.Combine passes over an empty part; other names lie in the saved games folder.
        public string PathOf(string name) =>
            Path.Combine(player.Host.DataFolder, name.StartsWith("UserCharacter") ? "" : LocalSavedGames.Folder, name);

        public int OpenMessages =>
            player.App.Popups.Visible.Count(popup => popup is { Name: PopupNames.Message, IsHiding: false });

        public Player StartWithProgress()
        {
            player.StartWithUser();
            MakeProgress();
            player.Run(SaveEverything());
            return player;
        }

        // Saves nothing itself, so a test must run the savers first for whatever should survive.
        public void Restart()
        {
            player.Kill();
            player.StartWithUser();
        }
    }

    /// <summary>
    /// Looked up afresh at each use, because loading or converting data can replace the context; a
    /// test that needs the old one keeps it in a local.
    /// </summary>
    public static VexaThemeContext School => CurrentUser.Parts.GetThemeContext(1)!;

    /// <summary>Changes every record, and adds a character.</summary>
    public static void MakeProgress()
    {
        CurrentUser.Info.UserName += "Mo";
        CurrentUser.Goods.Gem += 70;
        CurrentUser.Adverts.AlbaCF.CurrCount--;
        CurrentUser.Attendance.RewardIndex++;
        School.AddParts(School.LeftThemeParts()![0], isNew: true);
        // The count serves as the next free slot, which holds while slots fill from 0 without
        // gaps: the first character is "Number 0".
        var character = new VexaCharacterInfoContext(CurrentUser.Characters.CharacterCount) { ThemeId = 1 };
        character.Profile.CharacterName = $"Number {character.SlotIndex}";
        CurrentUser.Characters.AddCharacterInfo(character);
        CurrentUser.Characters.SetOwnerSlot(0);
    }

    /// <summary>
    /// Without characters the first saver is asked for slot -1, and the records after it are still
    /// written.
    /// </summary>
    public static VexaUserSystemUpdater SaveEverything() => Screens.Chains.InOrder(
        new VexaUserCharacterSaver(CurrentUser.Characters.CharacterCount - 1),
        new VexaCharacterSaver(),
        new VexaUserInfoSaver(),
        new VexaUserGoodsSaver(),
        new VexaUserAdvertSaver(),
        new VexaUserWeeklyAttendanceSaver(),
        new VexaUserThemeSaver(1),
        new VexaUserCloudSaver());

    /// <summary>What the user has, as one text for each thing that is saved on its own.</summary>
    public static string[] State() =>
    [
        string.Join(", ", CurrentUser.Characters.CharacterInfoList.Values.Select(character => character.Profile.CharacterName)),
        RecordJson.Write(CurrentUser.Info.ToData()),
        RecordJson.Write(CurrentUser.Goods.ToData()),
        RecordJson.Write(CurrentUser.Adverts.ToData()),
        RecordJson.Write(CurrentUser.Attendance.ToData()),
        RecordJson.Write(School.ToData()),
    ];
}
