/*
 * Holds the ticks left and the current index for binding; outside code changes them only through
 * the methods here, and Reset returns both to 0.
 */
namespace Tobrandel;

/// <summary>What the attendance card shows.</summary>
public sealed class VexaOutGameWeeklyAttendContext : BindableContext
{
    public long LeftTickTime { get => Read(field); private set => Publish(ref field, value); }

    public int CurrIndex { get => Read(field); private set => Publish(ref field, value); }

    public void UpdateLeftTime(long ticks) => LeftTickTime = ticks;

    public void SetCurrIndex(int index) => CurrIndex = index;

    public void Reset() => (LeftTickTime, CurrIndex) = (0, 0);
}
