namespace Tobrandel;

/// <summary>The lengths of the months, for choosing a birthday.</summary>
public sealed class MonthDaysDataCenter(string address) : VexaDataContent("LoadMonthDaysData")
{
    private readonly string _monthDaysAssetRef = address;
    private OrderedDictionary<int, MonthDays> _monthDaysPool = [];

    /// <summary>The month's last day, or -1 when there is no such month.</summary>
    public int GetLastDayFromMonth(int month) => _monthDaysPool.GetValueOrDefault(month)?.LastDay ?? -1;

    protected override async Task Load() => _monthDaysPool =
        (await DataFile.Load(_monthDaysAssetRef)).ToMap(row => new MonthDays(row.Int(0), row.Int(1)), days => days.Month);
}

public sealed class MonthDays(int month, int lastDay) : BindableContext
{
    public int Month { get; } = month;

    public int LastDay { get; } = lastDay;
}
