namespace Tobrandel;

/// <summary>The ticks left of a wait, down to 0. Every read is exact; followers hear of each second that passes.</summary>
public sealed class LeftTimeProvider : DataProvider<long>
{
    private double _secondsLeft;

    /// <summary>In UTC ticks.</summary>
    public required Binding<long> StartTime { get; init; }

    /// <summary>The length of the wait in seconds.</summary>
    public required Binding<long> Timmer { get; init; }

    protected override IEnumerable<IBinding> Bindings => [StartTime, Timmer];

    public void UpdateTime()
    {
        var seconds = Math.Ceiling(TimeSpan.FromTicks(Value).TotalSeconds);
        if (seconds == _secondsLeft)
            return;
        _secondsLeft = seconds;
        OnValueChanged();
    }

    protected override void OnBindingValuesChanged() => UpdateTime();

    protected override void Update() => UpdateTime();

    protected override long Compute() =>
        Math.Max(StartTime.Value + (Timmer.Value * TimeSpan.TicksPerSecond) - Clock.UtcNow.Ticks, 0);
}
