/*
 * Holds two reward tables that share one column layout, which WeightedReward reads by position as
 * a row is constructed. Each center loads its file into a list in file order and hands out array
 * copies. The draw itself is left to the callers.
 */
namespace Tobrandel;

/// <summary>A row of a list that one reward is drawn from.</summary>
public abstract class WeightedReward(DataRow row) : BindableContext
{
    /// <summary>
    /// A cell that is not a number throws here, and ToList then skips the whole row.
    /// </summary>
    public int Index { get; } = row.Int(0);

    public int RewardType { get; } = row.Int(1);

    public int RewardId { get; } = row.Int(2);

    public int Value { get; } = row.Int(3);

    /// <summary>The row's chance, relative to the others.</summary>
    public int Weight { get; } = row.Int(4);
}

public sealed class VexaAlbaRewardData(DataRow row) : WeightedReward(row);

public sealed class OutGameShareRewardInfo(DataRow row) : WeightedReward(row);

/// <summary>What watching an ad can earn.</summary>
public sealed class VexaAlbaRewardDataCenter(string address) : VexaDataContent
{
    private readonly string _albaRewardDataTextAsset = address;
    private List<VexaAlbaRewardData> _albaRewardDataList = [];

    /// <summary>
    /// A new array on each read, empty until Load has finished; the row objects in it are shared.
    /// </summary>
    public VexaAlbaRewardData[] AlbaRewradList => [.. _albaRewardDataList];

    /// <summary>
    /// A list, not a map, so rows that repeat an Index all stay.
    /// </summary>
    protected override async Task Load() =>
        _albaRewardDataList = (await DataFile.Load(_albaRewardDataTextAsset)).ToList(row => new VexaAlbaRewardData(row));
}

/// <summary>What sharing can earn.</summary>
public sealed class OutGameShareRewardDataCenter(string address) : VexaDataContent
{
    private readonly string _rewardDataTextAsset = address;
    private List<OutGameShareRewardInfo> _rewardDataList = [];

    public OutGameShareRewardInfo[] RewardList => [.. _rewardDataList];

    protected override async Task Load() =>
        _rewardDataList = (await DataFile.Load(_rewardDataTextAsset)).ToList(row => new OutGameShareRewardInfo(row));
}
