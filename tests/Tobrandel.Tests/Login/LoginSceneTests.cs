/*
 * Takes the login scene from its title to the first download, and checks what the player is told
 * when a step fails and whether a retry recovers. Faults come in through the player: Prepare
 * replaces services for a run, Server supplies the server's address, and Host.Disk stands for the
 * disk. Prepare and Server are set before Start, while the disk is swapped in the middle of a run.
 * UntilTold waits for a text on the screen, which is how the tests know which step the scene has
 * reached.
 */
namespace Tobrandel.Tests;

public sealed class LoginSceneTests : IDisposable
{
    private readonly Player _player = new();

    /// <summary>
    /// Read from the current manager on each use, so a value from an earlier run has to be copied
    /// before Quit.
    /// </summary>
    private static string? UserId => VexaAuthManager.Instance.AuthContext.UserId;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ASecondStartFindsTheSameUserAndNothingToDownload()
    {
        _player.StartToHome();
        var userId = UserId;
        Assert.Contains("Start Download", _player.Log);
        CurrentUser.Goods.Gem = 1234;
        _player.Run(Saves.Goods());
        _player.Quit();
        // Without this the first run's download lines would still be found by the check after the
        // second start.
        _player.Log.Clear();

        _player.StartToHome();

        Assert.DoesNotContain("Start Download", _player.Log);
        Assert.Equal((userId, 1234), (UserId, CurrentUser.Goods.Gem));
    }

    [Fact]
    public void TheTitleIsShownWholeBeforeItsTablesAreReadAndTheTablesFollow()
    {
        _player.Start().Until(() => _player.App.IsShowing);

        // The logo and three covers, among the icons.
        var pictures = _player.App.Stage.Scenes.FindAll<Image>().Where(image => image.GetType() == typeof(Image)).ToList();
        // The exact type comparison above leaves out classes derived from Image. The pictures must
        // have their sprites by the first moment the app shows.
        Assert.All(pictures, image => Assert.NotNull(image.Sprite));
        // A width above 100 tells the four large pictures from the icons.
        Assert.Equal(4, pictures.Count(image => image.Sprite!.Size.X > 100));
        Assert.True(_player.Sees(Texts.SigningIn.Text) && !_player.Sees(Texts.CheckingVersion.Text));
        // Not one table may be loaded yet, which shows that reading them did not hold up the
        // title.
        Assert.DoesNotContain(OskanUtil.RequireCore<VexaDataCenter>().DataContentsList.Values, table => table.IsLoadComplete);
        _player.Until(() => OskanUtil.RequireCore<VexaDataCenter>().AllLoadComplete);
    }

    [Fact]
    public void AFirstStartWritesNoPreferencesBeforeTheTitleShowsAndKeepsWhatItChoseAtTheEnd()
    {
        var preferences = Path.Combine(_player.Host.DataFolder, "preferences.json");
        _player.Start().Until(() => _player.App.IsShowing);
        Assert.False(File.Exists(preferences));

        // The test touches no control, so the two entries found in the file were chosen by the
        // start itself and written by the time Quit returns.
        _player.Quit();
        Assert.Contains("\"PlayList0\":0", File.ReadAllText(preferences));
        Assert.Contains("\"UseReminders\":1", File.ReadAllText(preferences));
    }

    [Fact]
    public void AnotherVersionGoesNoFurtherAndARetryDoesNotSkipTheCheck()
    {
        // The config is down at first, and then reports a version that differs from the app's own.
        var config = new FlakyConfig("99.0.0");
        _player.Prepare = () => PerRun.Set<IRemoteConfig>(config);
        _player.Start();
        UntilTold(Texts.VersionCheckFailed);

        // A retry that skipped the check would go on to sign in and not show that an update is
        // needed.
        config.IsDown = false;
        _player.Click(Texts.Retry);
        UntilTold(Texts.UpdateNeeded);
        _player.Click(Texts.Quit);

        Assert.True(_player.App.HasQuit);
        // The cloud was left uninitialised, so the start stopped before the sign-in.
        Assert.False(CloudPlatform.Instance.CloudSystem.IsInit);
    }

    [Fact]
    public void APlatformThatFailsOrRefusesPausesUntilARetryWorks()
    {
        _player.Prepare = () => PerRun.Set<IGamesPlatform>(new ReluctantPlatform());
        _player.Start();

        // The first sign-in throws and the second returns false, and both must end in the same
        // message. The second click on Retry starts the third attempt, which works.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            UntilTold(Texts.SignInFailed);
            _player.Click(Texts.Retry);
        }

        UntilTold(Texts.FirstDownloadWhy);
    }

    [Fact]
    public void WhateverTheServerGetsWrongIsExplainedAndARetryAsksAgain()
    {
        const string good = """{"loginToken":"abc","UUID":42}""";
        // In order: a connection closed without a reply, bytes that are not HTTP, an error status
        // with a good body, a body that is not JSON, a missing UUID, a token with a line break, a
        // token given twice, a valid reply padded to one byte over the limit, a reply five
        // characters shorter than its Content-Length, and silence until the time-out.
        string?[] wrongAnswers =
        [
            "",
            "no HTTP at all\r\n\r\n",
            ScriptedServer.Response(500, good),
            ScriptedServer.Response(200, "<html>"),
            ScriptedServer.Response(200, """{"loginToken":"abc"}"""),
            ScriptedServer.Response(200, """{"loginToken":"a\nb","UUID":42}"""),
            ScriptedServer.Response(200, """{"loginToken":"a","loginToken":"b","UUID":42}"""),
            ScriptedServer.Response(200, good.PadRight(Http.MostReplyBytes + 1)),
            ScriptedServer.Response(200, good)[..^5],
            null,
        ];
        using var server = new ScriptedServer();
        var hasStarted = false;
        // Until hasStarted is set, even asking for the address fails, so the first message comes
        // from a server that did not start.
        _player.Server = () => hasStarted ? server.Address() : throw new IOException("The database is locked.");
        _player.Start();
        UntilTold(Texts.ServerUnreachable);
        hasStarted = true;

        foreach (var answer in wrongAnswers)
        {
            RetryAgainst(answer);
            UntilTold(Texts.ServerUnreachable);
            Assert.Null(VexaAuthManager.Instance.LoginToken);
        }

        // Status 429 gets a message of its own and is not reported as an unreachable server.
        RetryAgainst(ScriptedServer.Response(429, ""));
        UntilTold(Texts.ServerBusy);
        RetryAgainst(ScriptedServer.Response(200, good));
        UntilTold(Texts.FirstDownloadWhy);
        // The UUID arrives as a JSON number and is kept as text.
        Assert.Equal("42", UserId);

        // Silence is given only 0.1 seconds, so that case ends quickly; the others get 30, so a
        // slow machine does not cause a time-out that the answer did not.
        void RetryAgainst(string? answer)
        {
            (server.Answer, Http.Current.Timeout) = (answer, TimeSpan.FromSeconds(answer is null ? 0.1 : 30));
            _player.Click(Texts.Retry);
            // The old message must be gone at once, or the next UntilTold could be satisfied by
            // the one from the round before.
            Assert.True(_player.Sees(Texts.SigningIn.Text));
        }
    }

    [Fact]
    public void AFailedDownloadIsOfferedAgain()
    {
        _player.Start();
        UntilTold(" MB");
        // Swapped only after the download has been offered, so the start itself still has a
        // working disk.
        _player.Host.Disk = new FullDisk();
        _player.Click(Texts.Download);
        UntilTold(Texts.FirstDownloadFailed);

        _player.Host.Disk = new Disk();
        _player.Click(Texts.Download);
        UntilTold(Texts.ClickToStart);
        // Near the left edge and not on a button, as a click elsewhere on the screen must start
        // too.
        _player.ClickAt(new(20, 1200));
        _player.UntilScene(Scenes.Loading);
    }

    private void UntilTold(Texts text) => UntilTold(text.Text);

    private void UntilTold(string text) => _player.Until(() => _player.Sees(text), text);

    private sealed class FlakyConfig(string version) : LocalRemoteConfig((LoginSceneVersionCheckState.VersionKey, version))
    {
        public bool IsDown { get; set; } = true;

        /// <summary>
        /// Hands back a failed task and does not throw from the call itself, so the time-out
        /// surfaces where the caller awaits it.
        /// </summary>
        public override Task Fetch(TimeSpan cacheAge) =>
            IsDown ? Task.FromException(new TimeoutException()) : base.Fetch(cacheAge);
    }

    private sealed class ReluctantPlatform : LocalGamesPlatform
    {
        private int _attempts;

        public override async Task<bool> SignIn()
        {
            await Frame.Next();
            // Attempt 1 throws, attempt 2 gives false without asking the base class, and from
            // attempt 3 on the base class decides.
            return ++_attempts == 1 ? throw new TimeoutException() : _attempts > 2 && await base.SignIn();
        }
    }

    private sealed class FullDisk : Disk
    {
        public override void Write(string path, byte[] bytes, bool ownerOnly = false) =>
            throw new IOException("The disk is full.");
    }
}
