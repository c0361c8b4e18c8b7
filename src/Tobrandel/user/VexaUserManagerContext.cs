/*
 * Joins the parts of the user's state under one root and copies five of them to and from a single
 * record. A part that is to be kept in the record needs a line in both CopyTo and CopyFrom.
 */
namespace Tobrandel.User;

/// <summary>The root of the user's state. Its record, the aggregate, is a second copy of everything but the characters.</summary>
public sealed class VexaUserManagerContext : VexaUserContext<VexaUserCloudDataManager, VexaUserCloudData>
{
    /// <summary>
    /// The initial value goes straight into the backing field, so Publish runs only for later
    /// assignments.
    /// </summary>
    public VexaUserInfoContext UserInfoContext { get => Read(field); set => Publish(ref field, value); } = new();

    public VexaUserGoodsContext UserGoodsContext { get => Read(field); set => Publish(ref field, value); } = new();

    public VexaUserPartsContext UserPartsContext { get => Read(field); set => Publish(ref field, value); } = new();

    public VexaUserCharacterContext UserCharacterContext { get => Read(field); set => Publish(ref field, value); } = new();

    public VexaUserWeeklyAttendanceContext UserWeeklyAttendanceContext
    {
        get => Read(field);
        set => Publish(ref field, value);
    } = new();

    public VexaUserAdvertContext UserAdvertContext { get => Read(field); set => Publish(ref field, value); } = new();

    protected override void CopyTo(VexaUserCloudData record)
    {
        // Each part is handed the record's present value, and whatever it returns takes that
        // value's place.
        record.UserInfo = UserInfoContext.ToData(record.UserInfo);
        record.GoodsData = UserGoodsContext.ToData(record.GoodsData);
        record.ThemeDataList = UserPartsContext.ToDataList(record.ThemeDataList);
        record.AdvertData = UserAdvertContext.ToData(record.AdvertData);
        record.WeeklyAttendanceData = UserWeeklyAttendanceContext.ToData(record.WeeklyAttendanceData);
    }

    protected override void CopyFrom(VexaUserCloudData record)
    {
        // The existing parts take in the data and are not replaced, so references to them stay
        // good and the setters above do not run.
        UserInfoContext.ConvertData(record.UserInfo);
        UserGoodsContext.ConvertData(record.GoodsData);
        UserPartsContext.ConvertData(record.ThemeDataList);
        UserAdvertContext.ConvertData(record.AdvertData);
        UserWeeklyAttendanceContext.ConvertData(record.WeeklyAttendanceData);
    }
}
