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

    /// <summary>
    /// Saves a grant as one: the given steps, then every record that the grant changed, the aggregate last. A restart after a
    /// cut at any moment finds all of it or none. <paramref name="settles"/> names a claim that the grant pays for.
    /// </summary>
    public static VexaUserSystemUpdater Grant(string? settles, params VexaUserSystemUpdater[] saves) => new VexaSaveTogether(
        settles,
        [
            .. saves,
            Chains.If(() => CurrentUser.Goods.HasChanges(), Goods()),
            Chains.If(() => CurrentUser.Info.HasChanges(), Profile()),
            Chains.If(() => CurrentUser.Adverts.HasChanges(), Adverts()),
            Chains.If(() => CurrentUser.Attendance.HasChanges(), Attendance()),
            Chains.If(() => CurrentUser.Root.HasChanges(), Aggregate()),
        ]);

    /// <summary>Runs saves together behind the wait popup.</summary>
    public static VexaUserSystemUpdater Waiting(params VexaUserSystemUpdater[] saves) => new VexaSaveUpdater(ShortestWait, saves);
}
