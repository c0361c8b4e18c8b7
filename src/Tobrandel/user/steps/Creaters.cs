/*
 * Writes straight into the current user's contexts through Perform, one step for each kind of
 * record. Profile and goods get fixed values; counters, attendance and themes draw on Tables.
 * Those steps do not wait for the tables, so they have to be loaded beforehand.
 */
namespace Tobrandel.User;

// The steps that give a new user their first values. None of them saves.

public sealed class VexaUserInfoCreater : VexaUserSystemUpdater
{
    public override void OnUpdate() => Perform(() =>
    {
        var info = CurrentUser.Info;
        info.SetUserLevel(1);
        info.Exp = 0;
        info.UserName = "";
        info.SetFirstNickName(false);
        info.SetTutorial(false);
    });
}

public sealed class VexaUserGoodsCreater : VexaUserSystemUpdater
{
    public override void OnUpdate() => Perform(() => (CurrentUser.Goods.Gem, CurrentUser.Goods.AllRandomCapsule) = (0, 0));
}

public sealed class VexaUserAdvertCreater : VexaUserSystemUpdater
{
    public override void OnUpdate() => Perform(() =>
    {
        var (counters, rules) = (CurrentUser.Adverts, Tables.Counters);
        // Each counter gets its rule's name and start count, with the present UTC time as its last
        // check. A null rule leaves the counter unchanged.
        counters.GachaAd.UpdateToRewardCountInfo(rules.GetRewardCountInfo(CounterNames.GachaAd));
        counters.AlbaCF.UpdateToRewardCountInfo(rules.GetRewardCountInfo(CounterNames.AlbaCF));
        counters.PartsCode.UpdateToRewardCountInfo(rules.GetRewardCountInfo(CounterNames.PartsCode));
        counters.OutGameShare.UpdateToRewardCountInfo(rules.GetRewardCountInfo(CounterNames.OutGameShare));
    });
}

public sealed class VexaUserWeeklyAttendanceCreater : VexaUserSystemUpdater
{
    public override void OnUpdate() => Perform(() =>
    {
        var attendance = CurrentUser.Attendance;
        attendance.SetVersion(Tables.Attendance.Version);
        attendance.SetRewardIndex(0);
        // Tick 0 lies before any real claim.
        attendance.SetRewardTime(0);
    });
}

public sealed class VexaUserThemeCreater : VexaUserSystemUpdater
{
    public override void OnUpdate() => Perform(() =>
    {
        // Takes only themes unlocked at exactly level 1, the level that VexaUserInfoCreater sets:
        // of unlock levels -1, 1 and 5, just the second is opened.
        foreach (var theme in Tables.Themes.GetThemeDataList().Where(theme => theme.UnlockLevel == 1))
            CurrentUser.Parts.OpenTheme(theme.ThemeId);
    });
}
