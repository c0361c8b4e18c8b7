/*
 * Reaches the parts of the user's state through Root, which asks the manager for its context on
 * each call, so a replaced context is seen at once. A null context makes Root, and so each
 * property here, throw.
 */
namespace Tobrandel.User;

/// <summary>The short way to the user's state.</summary>
public static class CurrentUser
{
    public static VexaUserManagerContext Root =>
        OskanUtil.RequireCore<VexaUserManager>().UserContext ?? throw new InvalidOperationException("The user has no context.");

    public static VexaUserInfoContext Info => Root.UserInfoContext;

    public static VexaUserGoodsContext Goods => Root.UserGoodsContext;

    public static VexaUserPartsContext Parts => Root.UserPartsContext;

    public static VexaUserCharacterContext Characters => Root.UserCharacterContext;

    public static VexaUserWeeklyAttendanceContext Attendance => Root.UserWeeklyAttendanceContext;

    public static VexaUserAdvertContext Adverts => Root.UserAdvertContext;
}
