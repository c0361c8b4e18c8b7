/*
 * Fills the reward queue with an empty group, a null record, a real group and a single reward,
 * then reads it back through a getter step to show that only the last two entered, in that order.
 */
namespace Tobrandel.Tests;

public sealed class RewardQueueTests
{
    [Fact]
    public void GroupsWaitInOrderAndEmptyOnesNeverEnter()
    {
        using var player = new Player().StartWithoutScene();
        var (queue, getter) = (VexaRewardManager.Instance, new VexaRewardInfoGetter());
        var group = new VexaRewardGroup(new(1, 1, 30), null, new(2, 1, 1), new(1, 2, 1));
        queue.AddReward(new VexaRewardGroup());
        queue.AddReward(record: null);
        queue.AddReward(group);
        player.Run(new AddRewardUpdater(RewardTypes.Goods, GoodsTypes.Gem, 5));
        player.Add(getter);
        player.Step();

        // The null entry is dropped, which leaves three rewards. Their first numbers are 1, 2 and
        // 1, so there are two types.
        Assert.Equal((3, 2), (group.InfoCount, group.TypeCount));
        // With isDestroy false the group stays in the queue, so the getter still finds it on the
        // next line.
        Assert.Same(group, queue.GetReward(isDestroy: false));
        Assert.Same(group, getter.Value);
        // Each read of Value hands out the next group: the first read gave the real group, this
        // one gives the five gems, and the third finds nothing. An extra read, even in a debugger
        // watch, would shift the results.
        Assert.Equal(5, Assert.Single(getter.Value!.InfoList).Value);
        Assert.Null(getter.Value);
    }
}
