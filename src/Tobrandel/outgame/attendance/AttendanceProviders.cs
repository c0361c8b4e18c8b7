namespace Tobrandel;

/// <summary>The reward of a bound day.</summary>
public sealed class AttendanceRewardProvider : DataProvider<VexaRewardInfo?>
{
    public required Binding<int> Index { get; init; }

    protected override IEnumerable<IBinding> Bindings => [Index];

    public void UpdateValue() => OnValueChanged();

    protected override AttendanceRewardData? Compute() => Tables.Attendance.GetRewardData(Index.Value);
}

/// <summary>The reward of a day that is set by hand.</summary>
public sealed class AttendanceRewardProviderForInt : DataProvider<VexaRewardInfo?>
{
    public int Index
    {
        get;
        set
        {
            field = value;
            OnValueChanged();
        }
    }

    protected override AttendanceRewardData? Compute() => Tables.Attendance.GetRewardData(Index);
}

/// <summary>The row that has the name and the icon of a kind of reward.</summary>
public sealed class RewardTypeContextProvider : DataProvider<ResourcesContext?>
{
    public required Binding<int> RewardType { get; init; }

    public required Binding<int> TypeId { get; init; }

    protected override IEnumerable<IBinding> Bindings => [RewardType, TypeId];

    public static ResourcesContext? RowOf(int rewardType, int typeId) => rewardType switch
    {
        RewardTypes.Goods => Tables.Goods.GetGoodsData(typeId),
        RewardTypes.ThemeGacha => Tables.ThemeGacha.GetThemeGachaData(typeId),
        _ => null,
    };

    public void UpdateValue() => OnValueChanged();

    protected override ResourcesContext? Compute() => RowOf(RewardType.Value, TypeId.Value);
}
