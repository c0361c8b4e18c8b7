/*
 * Loads a version and a list of numbered rewards from two separate files, one after the other.
 */
namespace Tobrandel;

/// <summary>The attendance rewards, numbered from 1. A new <see cref="Version"/> starts everyone's progress again.</summary>
public sealed class WeeklyAttendanceDataCenter(string versionAddress, string rewardAddress) : VexaDataContent
{
    private List<AttendanceRewardData> _rewards = [];

    public string? Version { get; private set; }

    public int RewardCount => _rewards.Count;

    /// <summary>
    /// Matches the index column, not the list position; null when no row has that number.
    /// </summary>
    public AttendanceRewardData? GetRewardData(int index) => _rewards.Find(reward => reward.Index == index);

    protected override async Task Load()
    {
        // The version is the last cell of the last row, or null when the file has no rows.
        Version = (await DataFile.Load(versionAddress)).Rows.Select(row => row.LastCell).LastOrDefault();
        _rewards = (await DataFile.Load(rewardAddress))
            .ToList(row => new AttendanceRewardData(row.Int(0), row.Int(1), row.Int(2), row.Int(3)));
    }
}

public sealed class AttendanceRewardData(int index, int rewardType, int rewardId, int value)
    : VexaRewardInfo(rewardType, rewardId, value)
{
    public int Index { get; } = index;
}
