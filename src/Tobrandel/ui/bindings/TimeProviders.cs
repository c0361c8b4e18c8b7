using System.Globalization;

namespace Tobrandel;

/// <summary>The sum or the difference of two tick counts.</summary>
public sealed class DateTickProvider(DateTickProvider.DateTickType tickType) : DataProvider<long>
{
    private readonly DateTickType _tickType = tickType;

    public enum DateTickType
    {
        Add,
        Sub,
    }

    public required Binding<long> FirstTick { get; init; }

    public required Binding<long> SecoendTick { get; init; }

    protected override IEnumerable<IBinding> Bindings => [FirstTick, SecoendTick];

    protected override long Compute() =>
        _tickType == DateTickType.Add ? FirstTick.Value + SecoendTick.Value : FirstTick.Value - SecoendTick.Value;
}

/// <summary>The day of the month at a tick count. One outside the calendar counts as its nearest end.</summary>
public sealed class DayProvider : DataProvider<int>
{
    public required Binding<long> TickDate { get; init; }

    protected override IEnumerable<IBinding> Bindings => [TickDate];

    protected override int Compute() => new DateTime(Math.Clamp(TickDate.Value, 0, DateTime.MaxValue.Ticks)).Day;
}

/// <summary>The UTC time in ticks. Its followers hear of it only when it is enabled and on <see cref="UpdateNow"/>.</summary>
public sealed class NowDateProvider : DataProvider<long>
{
    public void UpdateNow() => OnValueChanged();

    protected override long Compute() => Clock.UtcNow.Ticks;
}

/// <summary>A number of ticks written as a duration.</summary>
public sealed class TickToStringFormatProvider : DataProvider<string?>
{
    public required Binding<long> TickData { get; init; }

    /// <summary>A custom <see cref="TimeSpan"/> format, such as <c>hh\:mm\:ss</c>.</summary>
    public required string Format { get; init; }

    protected override IEnumerable<IBinding> Bindings => [TickData];

    protected override string Compute() => new TimeSpan(TickData.Value).ToString(Format, CultureInfo.InvariantCulture);
}
