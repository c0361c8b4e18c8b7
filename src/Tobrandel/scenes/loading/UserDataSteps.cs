using static Tobrandel.Screens.Chains;

namespace Tobrandel.Screens;

/// <summary>The loading scene's work: finds the user and brings their data up to date, or makes a new one.</summary>
public static class UserDataSteps
{
    public static VexaUserUpdateSystem Build() => new(
        initalizer: [new VexaDataCenterInitalizer(), new VexaUserThemeInitalizer()],
        checker: [new LoadRetrier(new HaveUserDataChecker(LoadRecords()))],
        updater:
        [
            // One chain, since updaters all start at once and nothing may be written until everything has been read.
            InOrder(new LoadRetrier(LoadRecords()), MendRecords(), new LoadRetrier(new VexaUserCharacterDownloader())),
        ],
        creater:
        [
            new FirstLoginUpdater(),
            new VexaUserInfoCreater(),
            new VexaUserGoodsCreater(),
            new VexaUserAdvertCreater(),
            new VexaUserWeeklyAttendanceCreater(),
            new VexaUserThemeCreater(),
            new LoadRetrier(new VexaUserCharacterCreater()),
        ],
        saver:
        [
            Saves.Profile(),
            Saves.Goods(),
            Saves.Adverts(),
            Saves.Attendance(),
            new ThemeRecordRestorer(),
            Saves.Aggregate(),
        ],
        completer: [new DamageReporter(), new LocalPushInvokeUpdater(true)])
    {
        CheckWeight = 2,
        UpdateWeight = 6,
        CreateWeight = 3,
        SaveWeight = 6,
    };

    // Not the aggregate: the checker has read it already, and these newer records must have the last word.
    private static VexaUserSystemUpdater LoadRecords() => AllAtOnce(
        new VexaUserInfoDwonloader(),
        new VexaUserGoodsDownloader(),
        new VexaUserAdvertDownloader(),
        new VexaUserWeeklyAttendanceDownloader(),
        new VexaUserThemeDownloader());

    private static VexaUserSystemUpdater MendRecords() => InOrder(
        new RecordRestorer(SaveNames.Info, new VexaUserInfoCreater(), Saves.Profile()),
        new RecordRestorer(SaveNames.Goods, new VexaUserGoodsCreater(), Saves.Goods()),
        new RecordRestorer(SaveNames.Adverts, new VexaUserAdvertCreater(), Saves.Adverts()),
        new RecordRestorer(SaveNames.Attendance, new VexaUserWeeklyAttendanceCreater(), Saves.Attendance()),
        new VexaUserPartsUpdater(),
        new ThemeRecordRestorer(),
        If(() => CurrentUser.Root.HasChanges(), Saves.Aggregate()));
}
