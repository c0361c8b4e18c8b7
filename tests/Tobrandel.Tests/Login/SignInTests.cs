/*
 * Tests signing in to the game's server, which takes two steps: first the platform's player
 * through CloudPlatform, then the token through VexaAuthManager. SignIn runs both, and
 * SignInToPlatform only the first. The sign-in relies on a secret file in the data folder, so
 * several tests damage that file or swap Host.Disk to see whether it is replaced or kept.
 */
namespace Tobrandel.Tests;

public sealed class SignInTests : IDisposable
{
    private readonly Player _player = new Player().StartWithoutScene();

    private static VexaAuthManager Auth => VexaAuthManager.Instance;

    private string SecretPath => Path.Combine(_player.Host.DataFolder, LocalIdentity.SecretFile);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void NobodyIsSignedInWithoutThePlatformsPlayer()
    {
        // The platform's player is missing here, so no token may be given out. The same call works
        // once SignIn has supplied the player.
        Assert.False(_player.Await(Auth.TryGoogleLogin()));
        Assert.Null(Auth.LoginToken);
        Assert.True(SignIn());
    }

    [Fact]
    public void OnlyOneSignInRunsAndItsTokenAuthorisesRequests()
    {
        SignInToPlatform();
        var first = Auth.TryGoogleLogin();
        // Waits until the first call is under way, so that the second meets it and is turned away
        // with false.
        _player.Until(() => Auth.IsLogin);
        Assert.False(_player.Await(Auth.TryGoogleLogin()));
        Assert.True(_player.Await(first));
        var token = Auth.LoginToken!;
        // Once signed in, another call succeeds with the token already held. The different token
        // from TestRequest below shows that the server would have issued a new one.
        Assert.True(_player.Await(Auth.TryGoogleLogin()));
        Assert.Equal(token, Auth.LoginToken);

        var reply = _player.Await(ServerCall.Send(RouteKeys.GetCelebrity, ("code", Auth.AuthContext.UserId)));
        Assert.Equal(0, (int)reply.RequireObject()["writeCount"]!);
        Assert.NotEqual(token, _player.Await(GameWebUtil.TestRequest.Request(release: true)).LoginToken);
        // Neither the token nor the secret may appear in the log.
        Assert.DoesNotContain(_player.Log, line => line.Contains(token) || line.Contains(File.ReadAllText(SecretPath)));
    }

    [Fact]
    public void ADamagedSecretIsSetAsideAndTheNewOneIsPrivate()
    {
        // Too short to be a secret of 64 hexadecimal digits, so it counts as damaged: it is kept
        // under another name and a new one is made.
        File.WriteAllText(SecretPath, "torn");

        Assert.True(SignIn());

        Assert.Equal("torn", File.ReadAllText(SecretPath + ".damaged"));
        Assert.Matches("^[0-9a-f]{64}$", File.ReadAllText(SecretPath));
        // Unix file modes do not exist on Windows, where asking for them throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SecretPath));
    }

    [Fact]
    public void AnUnreadableSecretFailsTheSignInAndIsKept()
    {
        // Sixteen digits repeated four times give 64, a well-formed secret, so only the reading
        // can fail.
        var secret = string.Concat(Enumerable.Repeat("0123456789abcdef", 4));
        File.WriteAllText(SecretPath, secret);
        _player.Host.Disk = new UnreadableDisk();

        // A secret that cannot be read is not a damaged one: replacing it would lose the identity
        // that works again below.
        Assert.False(SignIn());
        Assert.True(VexaAuthManager.Instance.HasDiskFailed);

        _player.Host.Disk = new Disk();
        Assert.True(SignIn());
        Assert.Equal(secret, File.ReadAllText(SecretPath));
    }

    [Fact]
    public void AGuestIsRememberedOnlyOnceSignedIn()
    {
        var guest = new VexaUserAuth();
        _player.Host.Disk = new UnreadableDisk();
        LogIn();
        Assert.Contains("Failed User Login", _player.Errors);
        // The failed login must not leave Guest behind as the login type.
        Assert.Equal(GameLoginUtil.LoginType.None, GameLoginUtil.CurrLoginType);
        _player.Errors.Clear();

        _player.Host.Disk = new Disk();
        LogIn();
        Assert.NotNull(guest.LoginToken);
        Assert.Equal(GameLoginUtil.LoginType.Guest, GameLoginUtil.CurrLoginType);

        void LogIn()
        {
            var login = guest.UserLogin(GameGuestLogin.Controller);
            // Waits for success and not just for an end, so even a login that is refused has to
            // finish without throwing.
            _player.Until(() => login.IsCompletedSuccessfully);
        }
    }

    private void SignInToPlatform()
    {
        CloudPlatform.Instance.CloudSystem.InitCloud();
        Assert.True(_player.Await(CloudPlatform.Instance.CloudSystem.LoginCloud()));
    }

    private bool SignIn()
    {
        SignInToPlatform();
        return _player.Await(Auth.TryGoogleLogin());
    }

    private sealed class UnreadableDisk : Disk
    {
        /// <summary>
        /// Only reading fails; the other operations are those of the normal disk.
        /// </summary>
        public override byte[]? Read(string path, int mostBytes) => throw new IOException("The disk does not answer.");
    }
}
