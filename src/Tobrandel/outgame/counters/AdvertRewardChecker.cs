namespace Tobrandel;

/// <summary>Refills a counter when asked to, and says how it stands. It does not save.</summary>
public sealed class AdvertRewardChecker : BindingOperator
{
    public required Binding<AdvertInfoContext> AdInfoContext { get; init; }

    public required Binding<string> RewardCountInfoKey { get; init; }

    public SceneEvent<int> OnChangedCount { get; } = [];

    public SceneEvent<bool> OnMaxCount { get; } = [];

    protected override IEnumerable<IBinding> Bindings => [AdInfoContext, RewardCountInfoKey];

    /// <summary>Finishes within the call, unless it has to wait for its bindings.</summary>
    public async Task UpdateChecker()
    {
        await Frame.Until(() => AreBindingsInitialized);
        var (counter, rule) = (AdInfoContext.Value, RewardCounters.Rule(RewardCountInfoKey.Value));
        if (counter.CurrCount > rule.MaxCount)
        {
            counter.CurrCount = rule.MaxCount;
        }
        else if (counter.CurrCount < rule.MaxCount && counter.Elapsed != TimeSpan.Zero)
        {
            counter.Refill(rule);
            if (rule.CoolTime != 0)
                OnChangedCount.Invoke(counter.CurrCount);
        }

        OnMaxCount.Invoke(counter.CurrCount == rule.MaxCount);
    }
}
