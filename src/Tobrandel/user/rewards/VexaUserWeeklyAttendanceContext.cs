namespace Tobrandel.User;

/// <summary>How far the user has come through the attendance list.</summary>
public sealed class VexaUserWeeklyAttendanceContext
    : VexaUserContext<VexaUserWeeklyAttendanceManager, VexaUserWeeklyAttendanceData>
{
    /// <summary>The version of the list that the progress belongs to.</summary>
    public string? LastVersion { get => Read(field); set => Publish(ref field, value); }

    /// <summary>The number of rewards claimed.</summary>
    public int RewardIndex { get => Read(field); set => Publish(ref field, value); }

    /// <summary>The last claim or restart, in UTC ticks.</summary>
    public long RewardTime { get => Read(field); set => Publish(ref field, value); } = 1;

    public void SetVersion(string? version) => LastVersion = version;

    public void SetRewardIndex(int index) => RewardIndex = index;

    public void SetRewardTime(long ticks) => RewardTime = ticks;

    protected override void CopyTo(VexaUserWeeklyAttendanceData record) =>
        (record.LastVersion, record.RewardIndex, record.RewardTime) = (LastVersion, RewardIndex, RewardTime);

    protected override void CopyFrom(VexaUserWeeklyAttendanceData record) =>
        (LastVersion, RewardIndex, RewardTime) = (record.LastVersion, record.RewardIndex, record.RewardTime);
}
