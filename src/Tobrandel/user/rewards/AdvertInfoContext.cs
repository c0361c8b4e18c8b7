namespace Tobrandel.User;

/// <summary>One limited reward: the uses left, and when its cool-down began.</summary>
public sealed class AdvertInfoContext : BindableContext
{
    public AdvertInfoContext()
    {
    }

    public AdvertInfoContext(AdvertInfo? info) => UpdateAdvert(info);

    /// <summary>In UTC ticks.</summary>
    public long LastCheckTime { get => Read(field); set => Publish(ref field, value); }

    public int CurrCount { get => Read(field); set => Publish(ref field, value); }

    /// <summary>The name of the counter's rule.</summary>
    public string? Name { get => Read(field); set => Publish(ref field, value); }

    public void SetLastCheckTime(long ticks) => LastCheckTime = ticks;

    public void SetCurrCount(int count) => CurrCount = count;

    public void SetName(string? name) => Name = name;

    public AdvertInfo ToInfo() => new(Name, LastCheckTime, CurrCount);

    public void UpdateAdvert(AdvertInfo? info)
    {
        if (info is not null)
            (LastCheckTime, CurrCount, Name) = (info.LastCheckTime, info.CurrCount, info.Name);
    }

    /// <summary>Starts the counter afresh from its rule.</summary>
    public void UpdateToRewardCountInfo(RewardCountInfo? rule)
    {
        if (rule is not null)
            (Name, CurrCount, LastCheckTime) = (rule.Name, rule.StartCount, Clock.UtcNow.Ticks);
    }
}
