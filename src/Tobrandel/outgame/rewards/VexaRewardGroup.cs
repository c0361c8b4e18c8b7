/*
 * Null rewards are dropped on the way in, so a group can be empty, and the lists are handed out as
 * new arrays that callers can change without altering the group.
 */
namespace Tobrandel;

/// <summary>The rewards of one grant, in order.</summary>
public sealed class VexaRewardGroup
{
    private readonly List<VexaRewardInfo> _infoList = [];

    public VexaRewardGroup(params IEnumerable<VexaRewardInfo?> records)
    {
        foreach (var record in records)
            AddInfo(record);
    }

    public VexaRewardInfo[] InfoList => [.. _infoList];

    public int InfoCount => _infoList.Count;

    /// <summary>
    /// Rewards of types 1, 2 and 1 give two entries here, while InfoCount is 3.
    /// </summary>
    public int[] RewardTypeList => [.. _infoList.Select(record => record.RewardType).Distinct()];

    public int TypeCount => RewardTypeList.Length;

    public void AddInfo(VexaRewardInfo? record)
    {
        if (record is not null)
            _infoList.Add(record);
    }
}
