/*
 * Checks the arithmetic of a counter that refills one use per cool-down up to three. The theory
 * sets count and last check time directly and compares the prediction with the refill. The other
 * test spends uses through the real component while winding the host's clock, so no real time
 * passes.
 */
namespace Tobrandel.Tests;

public sealed class CounterTests : IDisposable
{
    private readonly Player _player = new Player().StartWithUser();

    private static AdvertInfoContext Counter => CurrentUser.Adverts.AlbaCF;

    private static RewardCountInfo Rule => RewardCounters.Rule(CounterNames.AlbaCF);

    public void Dispose() => _player.Dispose();

    // Times are in cool-downs, and the counter holds three uses at most.
    [Theory]
    [InlineData(1, 2.5, 3, 0, 0)]
    [InlineData(0, 5, 3, 0, 0)]
    [InlineData(0, 1.5, 1, 0.5, 1.5)]
    [InlineData(1, 0.25, 1, 0.25, 1.75)]
    [InlineData(1, -2, 1, -2, 4)]
    [InlineData(7, 0.5, 3, 0.5, 0)]
    public void ARefillAddsWholeCoolDownsAndCarriesTheRestOver(int count, double waited, int refilled, double carried, double untilFull)
    {
        bool? isFull = null;
        var checker = new AdvertRewardChecker
        {
            AdInfoContext = Counter,
            RewardCountInfoKey = CounterNames.AlbaCF,
            OnMaxCount = { full => isFull = full },
        };
        _player.Add(checker);
        (Counter.CurrCount, Counter.LastCheckTime) = (count, (Clock.UtcNow - (Rule.CoolDown * waited)).Ticks);
        // The prediction is read before the refill changes the counter. With no uses and 1.5
        // cool-downs waited, 3 - 0 - 1.5 leaves 1.5.
        Assert.Equal(Rule.CoolDown * untilFull, new AlbaCFStackTimmer().Timmer);

        checker.UpdateChecker().Forget();

        // Waiting 1.5 from zero adds one use and carries 0.5, while a full counter carries nothing
        // after a refill. A count of 7 is cut to 3, and a last check in the future adds nothing.
        Assert.Equal((refilled, Rule.CoolDown * carried, refilled == 3), (Counter.CurrCount, Counter.Elapsed, isFull));
    }

    [Fact]
    public void OnlySpendingFromAFullCounterStartsTheCoolDown()
    {
        var (left, isDue) = (TimeSpan.Zero, false);
        var spend = new AdvertRewardUpdater { AdvertData = Counter, RewardCountData = Rule };
        _player.Add(new RewardTimeUpdater
        {
            AdvertInfo = Counter,
            RewardCountInfo = Rule,
            LeftTimeEvent = { ticks => left = new(ticks) },
            UpdateCount = { () => isDue = true },
        });

        _player.Host.Wind(TimeSpan.FromDays(1));
        _player.Run(spend);
        // The day spent full earned nothing. The first use starts the cool-down and the second, a
        // quarter later, must not restart it, so 0.75 is left.
        _player.Host.Wind(Rule.CoolDown / 4);
        _player.Run(spend);
        _player.Step(seconds: 0);
        Assert.Equal((1, Rule.CoolDown * 0.75, false), (Counter.CurrCount, left, isDue));

        _player.Host.Wind(left);
        _player.Step(seconds: 0);
        Assert.True(isDue);
    }
}
