namespace Tobrandel;

/// <summary>The arithmetic of a counter that regains one use for each cool-down, up to a maximum.</summary>
public static class RewardCounters
{
    public static RewardCountInfo Rule(string name) =>
        Tables.Counters.GetRewardCountInfo(name) ?? throw new InvalidOperationException($"No counter rule is named {name}.");

    extension(RewardCountInfo rule)
    {
        public TimeSpan CoolDown => TimeSpan.FromTicks((long)(rule.CoolTime * TimeSpan.TicksPerSecond));
    }

    extension(AdvertInfoContext counter)
    {
        /// <summary>How long the cool-down has run; negative when the clock was set back.</summary>
        public TimeSpan Elapsed => TimeSpan.FromTicks(Clock.UtcNow.Ticks - counter.LastCheckTime);

        /// <summary>Takes uses, whether or not they are there. A full counter's cool-down starts now.</summary>
        public void Spend(RewardCountInfo rule, int uses = 1)
        {
            if (counter.CurrCount == rule.MaxCount)
                counter.LastCheckTime = Clock.UtcNow.Ticks;
            counter.CurrCount -= uses;
        }

        /// <summary>Adds the uses that have come back. Time already waited towards the next one carries over.</summary>
        public void Refill(RewardCountInfo rule)
        {
            if (counter.TimeUntilFull(rule) == TimeSpan.Zero)
            {
                (counter.LastCheckTime, counter.CurrCount) = (Clock.UtcNow.Ticks, rule.MaxCount);
                return;
            }

            var regained = (int)Math.Max(counter.Elapsed.Ticks / rule.CoolDown.Ticks, 0);
            counter.LastCheckTime += regained * rule.CoolDown.Ticks;
            counter.CurrCount += regained;
        }

        public TimeSpan TimeUntilFull(RewardCountInfo rule)
        {
            var missing = (long)rule.MaxCount - counter.CurrCount;
            return missing <= 0 || rule.CoolDown <= TimeSpan.Zero
                ? TimeSpan.Zero
                : TimeSpan.FromTicks(Math.Max((missing * rule.CoolDown.Ticks) - counter.Elapsed.Ticks, 0));
        }
    }
}
