using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>Shows how a limited reward stands: the uses left, and when the next comes back.</summary>
internal sealed class CounterGauge(AdvertInfoContext counter, RewardCountInfo rule)
{
    private readonly Bindable<long> _wait = new(0);

    public bool HasUses => counter.CurrCount > 0;

    public static Binding<string?> Countdown(Texts line, Binding<long> ticks) =>
        ((Binding<string?>)new TickToStringFormatProvider { TickData = ticks, Format = @"h\:mm\:ss" })
        .Select(string? (time) => line.Format(time));

    /// <summary>The tag with the uses left. It also refills them, unsaved: a restart comes to the same sum.</summary>
    public Node Stock()
    {
        var refill = new AdvertRewardChecker { AdInfoContext = counter, RewardCountInfoKey = rule.Name };
        return Tag(Text(() => $"{counter.CurrCount}/{rule.MaxCount}"), Palette.Yellow).With(refill, new RewardTimeUpdater
        {
            AdvertInfo = counter,
            RewardCountInfo = rule,
            UpdateCount = { Refill },
            LeftTimeEvent = { ShowWait },
        });

        void Refill()
        {
            if (counter.CurrCount != rule.MaxCount)
                refill.UpdateChecker().Forget();
        }
    }

    /// <summary>The countdown to the next use, or another line while the counter is full.</summary>
    public Node Remark(Texts whenFull) =>
        Text(Countdown(Texts.GachaNextIn, _wait).Select(wait => counter.CurrCount < rule.MaxCount ? wait : whenFull.Text));

    public Node Guard(Node button) => button.EnabledWhen(() => HasUses, () => Texts.NoUsesLeft);

    private void ShowWait(long ticks)
    {
        var wholeSeconds = ticks - (ticks % TimeSpan.TicksPerSecond);
        if (counter.CurrCount < rule.MaxCount && wholeSeconds >= 0 && wholeSeconds != _wait.Value)
            _wait.Value = wholeSeconds;
    }
}
