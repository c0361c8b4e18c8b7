/*
 * Checks the texts of a parsed record against the limits in TextLimits. RecordJson.Read calls it
 * after parsing and returns null when it says false, just as for malformed JSON.
 */
using static Tobrandel.User.TextLimits;

namespace Tobrandel.User;

/// <summary>Whether a record read from the disk holds only what the game itself could have written.</summary>
internal static class RecordLimits
{
    /// <summary>
    /// The aggregate applies the same check to three of its members and skips those that are null,
    /// so one nickname that does not fit rejects the whole aggregate. Types without a case pass.
    /// </summary>
    public static bool AreKept(VexaUserData record) => record switch
    {
        VexaUserInfoData info => Fits(info.UserName, Nickname),
        VexaUserAdvertData adverts => new[] { adverts.GachaAd, adverts.PartsCodeAd, adverts.AlbaCFAd, adverts.OutGameShare }
            .All(counter => counter is null || Fits(counter.Name, TableWord)),
        VexaUserWeeklyAttendanceData attendance => Fits(attendance.LastVersion, TableWord),
        VexaUserCloudData all => new VexaUserData?[] { all.UserInfo, all.AdvertData, all.WeeklyAttendanceData }
            .All(member => member is null || AreKept(member)),
        VexaUserCharacterData { Profile: var profile } =>
            Fits(profile.CharacterName, CharacterName)
            && Fits(profile.StoryBoard, BoardTitle) && Fits(profile.Story, Story)
            && Fits(profile.LineBoard, BoardTitle) && Fits(profile.Line, Line),
        _ => true,
    };
}
