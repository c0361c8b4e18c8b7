/*
 * Puts the game before trouble from outside, a server that misbehaves and a folder that refuses
 * writes. In both tests the trouble must be explained on screen, and a retry must work once it is
 * over.
 */
namespace Tobrandel.Tests;

public sealed class OutsideFaultTests
{
    [Fact]
    public async Task AServerThatIsDownSlowOrTalksNonsenseIsExplainedAndARetryWorksOnceItAnswers()
    {
        using var server = new ScriptedServer();
        using var player = new Player();
        // The real address is taken before the player is pointed at the scripted server, which
        // passes requests on to it while Relay is set.
        var real = await player.Server();
        (server.Relay, player.Server) = (real, server.Address);
        player.StartAtHome().GoTo(HomePanels.Rewards);
        // Null gives no answer at all, so it alone gets the short time-out of 0.2 seconds. The
        // others range from an empty reply to a bare status line.
        string?[] troubles = ["", null, ScriptedServer.Response(200, "<html>"), ScriptedServer.Response(500, "{}"), "HTTP/1.1 200"];

        foreach (var trouble in troubles)
        {
            (server.Relay, server.Answer, Http.Current.Timeout) = (null, trouble, TimeSpan.FromSeconds(trouble is null ? 0.2 : 30));
            // Leaving and coming back makes the panel ask the server again, now that it is in
            // trouble.
            player.GoTo(HomePanels.Home);
            player.GoTo(HomePanels.Rewards);
            player.Click(Texts.FriendField);
            player.Until(() => Shown(Texts.ServerUnreachable) == 1);
            player.Submit(Texts.FriendField, "NOBODY00");
            // The panel already shows the message once, so the failed submission brings a second.
            // One click on Retry must clear both.
            player.Until(() => Shown(Texts.ServerUnreachable) == 2);
            player.UntilIdle();

            // The real server gets a patient client: on a busy machine it may take longer than the short time-out above.
            (server.Relay, Http.Current.Timeout) = (real, TimeSpan.FromSeconds(30));
            player.Click(Texts.Retry);
            player.Until(() => Shown(Texts.ServerUnreachable) == 0);
            player.Submit(Texts.FriendField, "NOBODY00");
            player.Until(() => Shown(Texts.FriendUnknown) == 1);
            player.UntilIdle();
        }

        int Shown(Texts text) => player.App.Stage.Root.FindAll<Label>().Count(label => label.Node.IsLive && label.Text == text.Text);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsExplainedAndARetryGoesOnOnceItCan()
    {
        using var player = new Player();
        var disk = FaultyDisk.InstallIn(player);
        // Set before the start, so that the very first write already fails.
        disk.FailsToWrite = _ => true;
        player.Start();
        player.Until(() => player.Sees(Texts.FolderInaccessible.Text));
        player.Click(Texts.Retry);
        player.Until(() => player.Sees(Texts.FolderInaccessible.Text));

        disk.Mend();
        player.Click(Texts.Retry);
        player.GoOnToHome();
        var user = VexaAuthManager.Instance.AuthContext.UserId;
        player.Kill();
        player.StartToHome();
        // The same user after a kill shows that the identity reached the disk once writing worked
        // again.
        Assert.Equal(user, VexaAuthManager.Instance.AuthContext.UserId);
    }
}
