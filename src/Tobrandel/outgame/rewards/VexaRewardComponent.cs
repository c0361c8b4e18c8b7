namespace Tobrandel;

/// <summary>Grants the rewards that its providers hold, and queues them as one group.</summary>
public sealed class VexaRewardComponent(params Binding<VexaRewardInfo?>[] providers) : BindingOperator
{
    public SceneEvent GetRewardEvent { get; } = [];

    protected override IEnumerable<Component?> Companions => providers.Select(provider => provider.Provider);

    public void OnReward()
    {
        var group = new VexaRewardGroup(providers.Select(provider => provider.Value));
        VexaRewardUtil.OnReward(group);
        VexaRewardManager.Instance.AddReward(group);
        GetRewardEvent.Invoke();
    }
}

/// <summary>Makes a new reward of three bound numbers at every read.</summary>
public sealed class VexaRewardProvider : DataProvider<VexaRewardInfo?>
{
    public required Binding<int> RewardType { get; init; }

    public required Binding<int> RewardId { get; init; }

    public required Binding<int> RewardValue { get; init; }

    protected override IEnumerable<IBinding> Bindings => [RewardType, RewardId, RewardValue];

    protected override VexaRewardInfo Compute() => new(RewardType.Value, RewardId.Value, RewardValue.Value);
}
