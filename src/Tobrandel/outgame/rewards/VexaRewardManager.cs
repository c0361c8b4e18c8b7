namespace Tobrandel;

/// <summary>The queue of granted rewards that the player has yet to be shown. It is never saved.</summary>
public sealed class VexaRewardManager : OskanCore
{
    private readonly Queue<VexaRewardGroup> _queue = [];

    public static VexaRewardManager Instance => OskanUtil.RequireCore<VexaRewardManager>();

    public bool IsEmpty => _queue.Count == 0;

    public void AddReward(VexaRewardGroup? group)
    {
        if (group is { InfoCount: > 0 })
            _queue.Enqueue(group);
    }

    public void AddReward(VexaRewardInfo? record) => AddReward(new VexaRewardGroup(record));

    /// <summary>The front group, if any. It leaves the queue when <paramref name="isDestroy"/> is set.</summary>
    public VexaRewardGroup? GetReward(bool isDestroy) => _queue.Count == 0 ? null : isDestroy ? _queue.Dequeue() : _queue.Peek();
}

/// <summary>Takes the front group off the queue at every read, so it must be read by hand and never followed.</summary>
public sealed class VexaRewardInfoGetter : DataProvider<VexaRewardGroup?>
{
    protected override VexaRewardGroup? Compute() => VexaRewardManager.Instance.GetReward(isDestroy: true);
}

/// <summary>A step that queues one reward without applying it.</summary>
public sealed class AddRewardUpdater(int type, int id, int value) : VexaUserSystemUpdater
{
    public override void OnUpdate() => Perform(() => VexaRewardManager.Instance.AddReward(new VexaRewardInfo(type, id, value)));
}
