/*
 * Maps a part id to its reward row; when two rows name the same part, the first stays and the
 * other is logged.
 */
namespace Tobrandel;

/// <summary>Parts that can be given as a reward, each with its mirror partner.</summary>
public sealed class VexaPartsRewardDataCenter(string address) : VexaDataContent
{
    private readonly string _dataAssetRef = address;
    private OrderedDictionary<int, VexaPartsRewardData> _rewardDataPool = [];

    public VexaPartsRewardData? GetRewardData(int partsId) => _rewardDataPool.GetValueOrDefault(partsId);

    protected override async Task Load() =>
        _rewardDataPool = (await DataFile.Load(_dataAssetRef)).ToMap(row => new VexaPartsRewardData(row), part => part.PartsId);
}

public sealed class VexaPartsRewardData(DataRow row) : BindableContext
{
    public int Index { get; } = row.Int(0);

    public int PartsId { get; } = row.Int(1);

    /// <summary>
    /// An empty or absent cell means no partner and reads as 0; Int alone would throw on it and
    /// cost the whole row.
    /// </summary>
    public int MirrorPartsId { get; } = string.IsNullOrEmpty(row.Text(2)) ? 0 : row.Int(2);
}
