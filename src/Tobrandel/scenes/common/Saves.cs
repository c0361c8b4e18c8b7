namespace Tobrandel.Screens;

/// <summary>
/// The save steps that screens chain. Each lasts until its record is on the disk; when that fails the player is offered a retry
/// and the chain goes on.
/// </summary>
public static class Saves
{
    private const float ShortestWait = 0.3f;

    public static VexaUserSaveUpdater Profile() => new VexaUserInfoSaver();

    public static VexaUserSaveUpdater Goods() => new VexaUserGoodsSaver();

    public static VexaUserSaveUpdater Adverts() => new VexaUserAdvertSaver();

    public static VexaUserSystemUpdater Attendance() => new VexaUserWeeklyAttendanceSaver();

    public static VexaUserSaveUpdater Theme(Binding<int> themeId) => new VexaUserThemeSaver(themeId);

    /// <summary>Comes last, after a change of level, of owned themes or of the review flag.</summary>
    public static VexaUserSystemUpdater Aggregate() => new VexaUserCloudSaver();

    public static VexaUserSaveUpdater SlotList() => new VexaCharacterSaver();

    /// <summary>Runs saves together behind the wait popup.</summary>
    public static VexaUserSystemUpdater Waiting(params VexaUserSystemUpdater[] saves) => new VexaSaveUpdater(ShortestWait, saves);
}
