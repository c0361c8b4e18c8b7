namespace Tobrandel;

public enum EAdType
{
    Reward,
}

/// <summary>The keys of the ad pool.</summary>
public static class AdKeys
{
    public const string FreeDraw = "FreeDraw";
    public const string AdReward = "AdReward";
}

/// <summary>The unit ids that the ad network keeps for trying things out.</summary>
public static class TestAdIds
{
    public const string Rewarded = "test/rewarded";
    public const string Banner = "test/banner";
}

public sealed record VexaAdInfo(EAdType AdType, string AdId);

public sealed class AdSetting(IReadOnlyDictionary<EAdType, string> testIds)
{
    public bool IsTestAd { get; init; }

    public string? GetTestId(EAdType type) => testIds.GetValueOrDefault(type);
}
