/*
 * Runs a VexaUserUpdateSystem made of timed steps and writes down, in one list, when each step
 * starts and which progress is reported. The expected text spells out that list, with progress in
 * thirtieths. Safe checkers lead to the updaters; unsafe ones lead to the creator and then the
 * saver.
 */
namespace Tobrandel.Tests;

public sealed class PipelineTests
{
    /// <summary>
    /// The update weight of 6 shows as 12 thirtieths and a weight of 3 as 6. The three updaters
    /// start together: the one without a wait brings 4, a third of 12, and the other two end
    /// together at 12. In the second case the first failed check already decides, so the second
    /// check does not run.
    /// </summary>
    [Theory]
    [InlineData(true, "0 init 1 init 2 check 1 check 2 update update update 4 12 complete 2 30 done")]
    [InlineData(false, "0 init 1 init 2 check create 6 save 6 complete 2 30 done")]
    public void TheCheckersChooseTheBranchAndEachPhaseClimbsToItsShare(bool isSafe, string thirtieths)
    {
        using var player = new Player().StartEngine();
        var heard = new List<string>();
        var pipeline = new VexaUserUpdateSystem(
            initalizer: [Step("init"), Step("init")],
            checker: [Step("check"), Step("check")],
            updater: [Step("update", 0.1f), Step("update"), Step("update", 0.1f)],
            creater: [Step("create", 0.1f)],
            saver: [Step("save")],
            completer: [Step("complete")])
        {
            UpdateWeight = 6,
            CreateWeight = 3,
            SaveWeight = 3,
            OnUpdateEvent = { progress => heard.Add($"{progress * 30:F0}") },
            OnComplete = { () => heard.Add("done") },
        };
        player.Add(pipeline);

        pipeline.OnUpdateSystem();
        player.Until(() => heard.Contains("done"));

        Assert.Equal(thirtieths, string.Join(' ', heard));

        TimedStep Step(string name, float seconds = 0) => new(() => heard.Add(name), seconds) { IsSafe = isSafe };
    }

    private sealed class TimedStep(Action started, float seconds) : VexaUserSystemChecker
    {
        /// <summary>
        /// Reports the start before waiting, so the list shows the order of starting and not of
        /// finishing.
        /// </summary>
        public override void OnUpdate()
        {
            started();
            Perform([Wait.Seconds(seconds)]);
        }
    }
}
