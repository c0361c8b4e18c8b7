namespace Tobrandel;

/// <summary>The queue of parts that codes have granted and the player has yet to be shown. It is never saved.</summary>
public static class VexaPartsRewardManager
{
    public static int RewardCount => Queue.Count;

    private static Queue<PartsRewardCollection> Queue => PerRun.Get<Queue<PartsRewardCollection>>();

    public static void Enqueue(PartsRewardCollection? collection)
    {
        if (collection is not null)
            Queue.Enqueue(collection);
    }

    public static PartsRewardCollection? Dequeue() => Queue.TryDequeue(out var front) ? front : null;

    public static PartsRewardCollection? GetFront() => Queue.TryPeek(out var front) ? front : null;

    public static void Clear() => Queue.Clear();
}

public sealed record PartsReward(int PartsId, string? Path);

/// <summary>The parts of one grant, in order.</summary>
public sealed class PartsRewardCollection
{
    private readonly List<PartsReward> _rewards = [];

    public int Count => _rewards.Count;

    public PartsReward[] RewardList => [.. _rewards];

    public PartsReward GetReward(int index) => _rewards[index];

    public void AddReward(PartsReward? reward)
    {
        if (reward is not null)
            _rewards.Add(reward);
    }

    public void AddRewrad(PartsReward[] rewards) => _rewards.AddRange(rewards);
}
