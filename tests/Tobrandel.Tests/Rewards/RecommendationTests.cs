/*
 * Covers friend recommendations from both ends. The first class plays them on the rewards panel
 * against running game servers: codes are copied and submitted, gifts claimed, and a claim must
 * fail when the server does not back it. The second class runs the two steps that talk to the
 * server, WriteCelebrity and CheckIsReward, against a scripted one, so that odd answers can be
 * given at will.
 */
using Tobrandel.Server;

namespace Tobrandel.Tests;

public sealed class RecommendationTests : RewardsPanelTest
{
    [Fact]
    public void TwoUsersOnOneServerRecommendEachOtherAndAreEachPaidOnce()
    {
        var myCode = CopiedCode(Player);
        // Both players must reach the same server, or neither would know the other's code.
        using var friend = new Player { Server = Player.Server };
        Arrive(friend);
        var friendsCode = CopiedCode(friend);
        Recommend(friend, friendsCode, Texts.FriendIsYou);
        Recommend(friend, "NOBODY00", Texts.FriendUnknown);
        Recommend(friend, myCode, Texts.FriendThanks);
        Recommend(friend, myCode, Texts.FriendRepeat);
        // The friend has recommended someone but has not been recommended yet, and only the latter
        // earns the gift.
        Assert.False(friend.CanUse(Texts.FriendsClaim));

        Recommend(Player, friendsCode, Texts.FriendThanks);
        // The double click writes the goods record once, so the gift is paid once.
        Assert.Equal([SaveNames.Goods], SavedBefore(PopupNames.Reward, () => ClickTwice(Texts.FriendsClaim)));
        // After a restart the claim is answered with GiftTaken and the goods stay at 140.
        KillAndReturn();
        Player.Click(Texts.FriendsClaim);
        UntilTold(Texts.GiftTaken);
        Assert.Equal((140, 0), Goods);

        // Leaving the panel and coming back opens it anew, now that the friend has been
        // recommended too.
        friend.GoTo(Screens.HomePanels.Home);
        friend.GoTo(Screens.HomePanels.Rewards);
        friend.Earn(Texts.FriendsClaim);
        Assert.Equal((140, 0), Goods);
    }

    [Fact]
    public void NothingIsPaidThatTheServerDoesNotConfirm()
    {
        var server = Player.Await(Background.Run(() => GameServer.StartAsync(Path.Combine(Player.Host.DataFolder, "other.db"))));
        // The address has to be swapped before the restart, so that the player comes back on a
        // server with a database of its own, where nobody has recommended them.
        Player.Server = () => Task.FromResult(server.Address);
        KillAndReturn();
        ClaimUnearned(Texts.FriendsNotYet);

        Player.Await(Background.Run(async () =>
        {
            await server.DisposeAsync();
            return true;
        }));
        // The same claim is made with the server stopped, which must bring the unreachable message
        // together with a way to retry.
        ClaimUnearned(Texts.ServerUnreachable);
        Player.Find(nameof(Texts.Retry));

        void ClaimUnearned(Texts answer)
        {
            // Makes the game itself believe that the gift is earned, which leaves the server's
            // answer as the thing that can stop the payment.
            VexaOutGameContext.Current.Celebrity.SetTrueComplete();
            Player.Click(Texts.FriendsClaim);
            UntilTold(answer);
            Player.UntilIdle();
            Assert.Equal((0, 0), Goods);
        }
    }

    [Fact]
    public void AServerThatIsAskedTooOftenSaysToWait()
    {
        var server = Player.Await(Background.Run(() => GameServer.StartAsync(Path.Combine(Player.Host.DataFolder, "limited.db"))));
        Player.Server = () => Task.FromResult(server.Address);
        KillAndReturn();
        // Ten guesses, NOBODY00 to NOBODY09, are still answered as unknown. The eleventh is told
        // to wait.
        for (var guess = 0; guess < 10; guess++)
            Recommend(Player, $"NOBODY{guess:00}", Texts.FriendUnknown);

        Recommend(Player, "NOBODY10", Texts.ServerBusy);
        Player.Await(Background.Run(async () =>
        {
            await server.DisposeAsync();
            return true;
        }));
    }

    private static string CopiedCode(Player player)
    {
        player.Click(Texts.Copy);
        return player.Host.ClipboardText;
    }

    private static void Recommend(Player player, string code, Texts answer)
    {
        // Waits for the answer and then for the game to be idle, so that calls can follow one
        // another without overlapping.
        player.Submit(Texts.FriendField, code);
        player.Until(() => player.Sees(answer.Text), answer.ToString());
        player.UntilIdle();
    }
}

/// <summary>
/// Runs the steps with no scene, feeding them replies from a scripted server and noting where each
/// one ends.
/// </summary>
public sealed class RecommendationVerdictTests
{
    [Fact]
    public void EveryAnswerOfTheServerEndsInOneOutcome()
    {
        using var server = new ScriptedServer();
        using var player = new Player { Server = server.Address }.StartWithoutScene();
        VexaAuthManager.Instance.AuthContext.SetUserId("ME");
        player.Add(Screens.Look.TextField(out var field));
        List<string> outcomes = [];
        var write = new WriteCelebrity(field, Note("success"), Note("over"), Note("equal"), Note("repeat"), Note("failed"));
        (int Status, string Body)[] answers =
            [(200, "1"), (200, "-2"), (200, "-3"), (200, "-4"), (200, "0"), (200, "yes"), (500, "1")];

        // The user's own code is caught before anything is sent, so the request list stays empty
        // and the first outcome is "equal".
        field.Text = "ME";
        player.Run(write);
        Assert.Empty(server.Requests);
        // Differs from the user's id only in case, which is enough for the step to ask the server.
        field.Text = "me";
        foreach (var (status, body) in answers)
        {
            server.Answer = ScriptedServer.Response(status, body);
            player.Run(write);
        }

        // The first outcome is the local refusal and the other seven follow the answers in order:
        // 1 is success, -2 over, -3 equal and -4 repeat. Zero, a word and a status of 500 all end
        // in "failed", the last even though its body is 1.
        Assert.Equal(["equal", "success", "over", "equal", "repeat", "failed", "failed", "failed"], outcomes);

        VexaUserEventer Note(string outcome) => new(() => outcomes.Add(outcome));
    }

    [Fact]
    public void OnlyTheServersOwnStateWithTheRewardTakenConfirmsAClaim()
    {
        using var server = new ScriptedServer();
        using var player = new Player { Server = server.Address }.StartWithoutScene();
        // The one body that confirms a claim. The cases below spoil it one way at a time: reward
        // not taken, index missing, text in place of the booleans, or a status that is not 200.
        const string State = """{"index":4,"receiveCount":1,"writeCount":0,"isReward":true,"isComplete":true}""";
        (int Status, string Body, bool IsYes)[] answers =
        [
            (200, State, true),
            (200, "<html><body>Welcome</body></html>", false),
            (200, "", false),
            (200, "{}", false),
            (200, State.Replace("\"isReward\":true", "\"isReward\":false"), false),
            (200, State.Replace("\"index\":4,", ""), false),
            (200, State.Replace("true", "\"yes\""), false),
            (409, State, false),
            (500, State, false),
        ];

        foreach (var (status, body, isYes) in answers)
        {
            server.Answer = ScriptedServer.Response(status, body);
            // A new step for each case, so that a yes from an earlier one cannot carry over.
            var claim = new CheckIsReward();
            player.Run(claim);
            Assert.True(claim.IsSafe == isYes, $"{status} {body}");
        }
    }
}
