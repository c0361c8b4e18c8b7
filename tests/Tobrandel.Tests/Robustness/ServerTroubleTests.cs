/*
 * Starts the game on a disk that refuses all writes, and checks that the explanation returns after
 * a vain retry and that a retry on the mended disk leads home.
 */
namespace Tobrandel.Tests;

public sealed class ServerTroubleTests
{
    [Fact]
    public void AFolderThatCannotBeWrittenIsExplainedAndARetryGoesOnOnceItCan()
    {
        using var player = new Player();
        var disk = FaultyDisk.InstallIn(player);
        disk.FailsToWrite = _ => true;
        player.Start();
        player.Until(() => player.Sees(Texts.FolderUnwritable.Text));
        player.Screenshot("/tmp/unwritable.png");
        player.Click(Texts.Retry);
        player.Until(() => player.Sees(Texts.FolderUnwritable.Text));

        disk.Mend();
        player.Click(Texts.Retry);
        player.GoOnToHome();
        // The same id after a kill and a new start shows that the user reached the disk.
        var user = VexaAuthManager.Instance.AuthContext.UserId;
        player.Kill();
        player.StartToHome();
        Assert.Equal(user, VexaAuthManager.Instance.AuthContext.UserId);
    }
}
