namespace Tobrandel;

/// <summary>Tells a screen, every frame, how long it is until a counter's next use comes back.</summary>
public sealed class RewardTimeUpdater(bool isDebugTime = false) : BindingOperator
{
    private readonly bool _isDebugTime = isDebugTime;

    public required Binding<AdvertInfoContext> AdvertInfo { get; init; }

    public required Binding<RewardCountInfo> RewardCountInfo { get; init; }

    /// <summary>The ticks left, which go below zero once a cool-down is over.</summary>
    public SceneEvent<long> LeftTimeEvent { get; } = [];

    /// <summary>Raised in every frame in which a cool-down is over, also for a full counter: never save from it.</summary>
    public SceneEvent UpdateCount { get; } = [];

    protected override IEnumerable<IBinding> Bindings => [AdvertInfo, RewardCountInfo];

    protected override void Update()
    {
        if (AreBindingsInitialized)
        {
            Report(RewardCountInfo.Value.CoolDown - AdvertInfo.Value.Elapsed);
        }
        else if (_isDebugTime)
        {
            OskanLog.DebugLogFormat("AdvertInfo : {0}", AdvertInfo.IsInitialized);
            OskanLog.DebugLogFormat("RewardCountInfo : {0}", RewardCountInfo.IsInitialized);
        }
    }

    private void Report(TimeSpan left)
    {
        if (left <= TimeSpan.Zero)
            UpdateCount.Invoke();
        if (_isDebugTime)
            OskanLog.DebugLogFormat("{0}", left.ToString("h'시간 'm'분 's'초 남음'"));
        LeftTimeEvent.Invoke(left.Ticks);
    }
}
