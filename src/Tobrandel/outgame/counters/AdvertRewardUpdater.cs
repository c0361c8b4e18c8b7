namespace Tobrandel;

/// <summary>A step that spends uses of a counter. The screen checks that they are there, and saves.</summary>
public sealed class AdvertRewardUpdater : VexaUserSystemUpdater
{
    public required Binding<AdvertInfoContext> AdvertData { get; init; }

    public required Binding<RewardCountInfo> RewardCountData { get; init; }

    public Binding<int> UseCount { get; init; } = 1;

    protected override IEnumerable<IBinding> Bindings => [AdvertData, RewardCountData, UseCount];

    public override void OnUpdate() => Perform(() => AdvertData.Value.Spend(RewardCountData.Value, UseCount.Value));
}
