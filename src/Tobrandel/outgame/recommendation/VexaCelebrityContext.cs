/*
 * Holds the recommendation state as values that are read through Read and written through Publish,
 * so bindings depend on changes taking this path. The setters are private: outside code either
 * overwrites a value with a Set method, or steps a count or raises a flag with the Add and SetTrue
 * methods.
 */
namespace Tobrandel;

/// <summary>The user's recommendations, as the server last told them.</summary>
public sealed class VexaCelebrityContext : BindableContext
{
    public int Index { get => Read(field); private set => Publish(ref field, value); }

    public int ReceiveCount { get => Read(field); private set => Publish(ref field, value); }

    public int WriteCount { get => Read(field); private set => Publish(ref field, value); }

    public bool IsComplete { get => Read(field); private set => Publish(ref field, value); }

    public bool IsReward { get => Read(field); private set => Publish(ref field, value); }

    public void SetIndex(int index) => Index = index;

    public void SetReceiveCount(int count) => ReceiveCount = count;

    public void SetWriteCount(int count) => WriteCount = count;

    public void SetIsComplete(bool isComplete) => IsComplete = isComplete;

    public void SetIsReward(bool isReward) => IsReward = isReward;

    /// <summary>
    /// Reads the current count and publishes the next, so 2 becomes 3.
    /// </summary>
    public void AddReceive() => ReceiveCount++;

    public void AddWrite() => WriteCount++;

    public void SetTrueComplete() => IsComplete = true;

    public void SetTrueReward() => IsReward = true;
}
