namespace Tobrandel;

/// <summary>The names of the rules in <see cref="VexaRewardInfoDataCenter"/>. Saves hold them too.</summary>
public static class CounterNames
{
    public const string GachaAd = "Gach-Ad";
    public const string AlbaCF = "Alba-CF";
    public const string PartsCode = "PartsCode";
    public const string OutGameShare = "OutGameShare";
    public const string WeeklyAttendance = "WeeklyAttendance";
}

/// <summary>The rules of the counters that limit how often a reward can be taken.</summary>
public sealed class VexaRewardInfoDataCenter(string address) : VexaDataContent
{
    private readonly string _rewardCountInfoTextAsset = address;
    private OrderedDictionary<string, RewardCountInfo> _rewardCountInfoList = [];

    public RewardCountInfo? GetRewardCountInfo(string name) => _rewardCountInfoList.GetValueOrDefault(name);

    protected override async Task Load() => _rewardCountInfoList =
        (await DataFile.Load(_rewardCountInfoTextAsset)).ToMap(row => new RewardCountInfo(row), rule => rule.Name);
}

public sealed class RewardCountInfo(DataRow row) : BindableContext
{
    public int Index { get; } = row.Int(0);

    public string Name { get; } = row.Text(1) ?? "";

    /// <summary>The most uses that can be stacked.</summary>
    public int MaxCount { get; } = row.Int(2);

    /// <summary>The seconds that one use takes to come back.</summary>
    public double CoolTime { get; } = row.Double(3);

    public int StartCount { get; } = row.Int(4);
}

/// <summary>Provides the rule of a bound counter name.</summary>
public sealed class RewardCountInfoProvider : DataProvider<RewardCountInfo?>
{
    public required Binding<string> KeyName { get; init; }

    protected override IEnumerable<IBinding> Bindings => [KeyName];

    protected override RewardCountInfo? Compute() => Tables.Counters.GetRewardCountInfo(KeyName.Value);
}
