/*
 * Tests the weekly attendance list on the rewards panel: payment, order of days, waiting time and
 * a change of list. The base class supplies the player and helpers such as Pass and KillAndReturn.
 * Tests move the clock by the CoolDown of the game's own rule, so they hold if that length
 * changes, and read the result from the goods, the saved index and the gift dot.
 */
namespace Tobrandel.Tests;

public sealed class AttendanceTests : RewardsPanelTest
{
    private static TimeSpan CoolDown => RewardCounters.Rule(CounterNames.WeeklyAttendance).CoolDown;

    private bool HasDot => Player.All("GiftDot").Any();

    [Fact]
    public void AClaimPaysOnceAndIsSavedGoodsFirstBeforeItIsShown()
    {
        Assert.True(HasDot);

        // The second click comes before the first claim has been shown, so it must neither pay nor
        // save again.
        var saved = SavedBefore(PopupNames.Reward, () => ClickTwice(Texts.AttendanceClaim));

        Assert.Equal([SaveNames.Goods, SaveNames.Attendance], saved);
        // After a kill only saved data is left, so these values show that the claim was stored
        // before its popup appeared.
        KillAndReturn();
        Assert.Equal(((150, 0), 1, false), (Goods, CurrentUser.Attendance.RewardIndex, HasDot));
    }

    [Fact]
    public void DaysComeInTurnAfterTheWaitAndEndWithTheList()
    {
        Player.Click("Day2");
        UntilTold(Texts.AttendanceNotYet);
        Player.Earn(Texts.AttendanceClaim);
        Player.Click("Day1");
        UntilTold(Texts.GiftTaken);

        Pass(CoolDown - TimeSpan.FromSeconds(100));
        Player.Click("Day2");
        UntilTold(Texts.AttendanceNotYet);
        // 100 seconds remain, which is 0:01:40. The text is compared only up to the minutes,
        // because the seconds go on running during the test.
        Assert.True(Player.Sees(Texts.AttendanceNextIn.Format("0:01:")));

        for (var day = 2; day <= 7; day++)
        {
            // On the first round 100 seconds were still missing, so a full wait is more than
            // enough; each later round needs all of it.
            Pass(CoolDown);
            Player.Click($"Day{day}");
            Player.UntilPopup(PopupNames.Reward);
            Player.CloseRewards();
        }

        // Nine more waits must not start the list over: no dot, no further payment.
        Pass(CoolDown * 9);
        Assert.Equal(((580, 6), false), (Goods, HasDot));
        Assert.True(Player.Sees(Texts.AttendanceDone.Text));
    }

    [Fact]
    public void ANewListStartsAgainAfterOneWait()
    {
        (CurrentUser.Attendance.LastVersion, CurrentUser.Attendance.RewardIndex) = ("an older list", 7);
        Player.Run(Screens.Saves.Attendance());

        KillAndReturn();
        // The unknown version sets the index back to 0, but the first day of the new list still
        // has to be waited for, hence no dot yet.
        Assert.Equal((0, false), (CurrentUser.Attendance.RewardIndex, HasDot));

        Player.Host.Wind(CoolDown);
        KillAndReturn();
        Assert.True(HasDot);
    }

    [Fact]
    public void ShowingThePanelAgainRepeatsNeitherDaysNorClaims()
    {
        var panel = Player.Find("RewardsPanel");
        panel.Active = false;
        panel.Active = true;

        // Building the slots a second time would show as repeated numbers, since the list must be
        // exactly 1 to 7.
        Assert.Equal(Enumerable.Range(1, 7), panel.FindAll<WeeklyAttendSlot>().Select(slot => slot.AttendRewardData!.Index));
        List<int> heard = [];
        Player.Add(
            new AttendanceSystem { AttendanceEvent = { heard.Add } },
            new AttendanceSystem { AttendanceEvent = { heard.Add }, Enabled = false });
        Player.Earn(Texts.AttendanceClaim);
        // Both systems write to the same list, so a single entry means that the disabled one
        // stayed silent.
        Assert.Equal([1], heard);
        Assert.Equal((150, 0), Goods);
    }
}
