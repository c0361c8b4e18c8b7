namespace Tobrandel;

/// <summary>Applies rewards, each through the executor of its type.</summary>
public static class VexaRewardUtil
{
    public static VexaGoodsRewardExcutainer GoodsReward => PerRun.Get<VexaGoodsRewardExcutainer>();

    public static VexaGachaRewardExcutainer GachaReward => PerRun.Get<VexaGachaRewardExcutainer>();

    /// <summary>Only goods take effect; a gacha item is merely shown.</summary>
    public static VexaRewardExcutainer? GetReward(int type) => type == RewardTypes.Goods ? GoodsReward : null;

    public static void OnReward(VexaRewardInfo? record)
    {
        if (record is not null)
            GetReward(record.RewardType)?.OnExcution(record);
    }

    public static void OnReward(VexaRewardGroup group) => Array.ForEach(group.InfoList, OnReward);
}
