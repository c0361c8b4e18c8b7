namespace Tobrandel;

/// <summary>A step that spends a use and pays one row of a list. The screen checks that the use is there, and saves.</summary>
public abstract class RandomRewardUpdater : VexaUserSystemUpdater
{
    public abstract AdvertInfoContext Counter { get; }

    public abstract RewardCountInfo Rule { get; }

    protected abstract IReadOnlyList<WeightedReward> Rows { get; }

    /// <summary>Picks a row by weight; none when no row has any.</summary>
    public static WeightedReward? Draw(IReadOnlyList<WeightedReward> rows)
    {
        var total = rows.Sum(row => row.Weight);
        if (total <= 0)
            return null;
        var (roll, sum) = (Dice.Range(0, total), 0);
        return rows.First(row => (sum += row.Weight) > roll);
    }

    public override void OnUpdate() => Perform(Pay);

    private void Pay()
    {
        Counter.Spend(Rule);
        if (Draw(Rows) is not { } row)
        {
            OskanLog.Warning($"The reward list of {Rule.Name} has nothing to draw.");
            return;
        }

        var reward = new VexaRewardInfo(row.RewardType, row.RewardId, row.Value);
        VexaRewardUtil.OnReward(reward);
        VexaRewardManager.Instance.AddReward(reward);
    }
}

/// <summary>Pays for a watched ad.</summary>
public sealed class AlbaCFRewradUpdater : RandomRewardUpdater
{
    public override AdvertInfoContext Counter => CurrentUser.Adverts.AlbaCF;

    public override RewardCountInfo Rule => RewardCounters.Rule(CounterNames.AlbaCF);

    protected override IReadOnlyList<WeightedReward> Rows => Tables.AdRewards.AlbaRewradList;
}

/// <summary>Pays for a share.</summary>
public sealed class OutGameShareRewardUpdater : RandomRewardUpdater
{
    public override AdvertInfoContext Counter => CurrentUser.Adverts.OutGameShare;

    public override RewardCountInfo Rule => RewardCounters.Rule(CounterNames.OutGameShare);

    protected override IReadOnlyList<WeightedReward> Rows => Tables.ShareRewards.RewardList;
}
