namespace Tobrandel;

/// <summary>One drawn part.</summary>
public sealed record GachaReward(int ThemeId, int PartsId, string? Path);

/// <summary>The parts of one pull of the machine, in the order they were drawn.</summary>
public sealed class GachaRewardCollecter
{
    public List<GachaReward> RewardList { get; } = [];

    public HashSet<int> UseThemeList => [.. RewardList.Select(reward => reward.ThemeId)];
}

/// <summary>Draws, and keeps each batch until the player has been shown it.</summary>
public sealed class VexaGachaManager : OskanCore
{
    public static VexaGachaManager Instance => OskanUtil.RequireCore<VexaGachaManager>();

    public VexaGachaSystem GachaSystem { get; } = new();

    public Queue<GachaRewardCollecter> GachaRewardQueue { get; } = [];

    public GachaRewardCollecter OnGacha(IReadOnlyList<int>? themeList, int count)
    {
        var batch = GachaSystem.OnProcessGacha(themeList, count);
        GachaRewardQueue.Enqueue(batch);
        return batch;
    }

    public GachaRewardCollecter? GetFrontCollecter() => GachaRewardQueue.TryPeek(out var batch) ? batch : null;

    public GachaRewardCollecter? GetRewardCollecterAtQueue() => GachaRewardQueue.TryDequeue(out var batch) ? batch : null;
}
