namespace Tobrandel;

/// <summary>One reward: what is granted, and how much of it.</summary>
public class VexaRewardInfo(int rewardType, int rewardId, int value) : BindableContext
{
    /// <summary>One of <see cref="RewardTypes"/>.</summary>
    public int RewardType { get; } = rewardType;

    /// <summary>For goods, one of <see cref="GoodsTypes"/>; for a gacha item, its gacha type.</summary>
    public int RewardId { get; } = rewardId;

    public int Value { get; } = value;
}

/// <summary>The kinds of reward, as the data files number them.</summary>
public static class RewardTypes
{
    public const int Goods = 1;
    public const int ThemeGacha = 2;
}

/// <summary>The kinds of goods, as the data files number them.</summary>
public static class GoodsTypes
{
    public const int Gem = 1;
    public const int Capsule = 2;
}
