namespace Tobrandel;

/// <summary>Signs the games platform's player in to the identity service, and then to the game server.</summary>
public sealed class VexaAuthManager : OskanCore
{
    internal const string IdTokenMember = "firebaseToken";

    private const float IdTokenPatience = 10;

    private IIdentity _identity = null!;
    private IIdentityUser? _user;
    private bool _isSigningIn;

    public static VexaAuthManager Instance => PerRun.Require<VexaAuthManager>();

    public bool IsLogin { get; private set; }

    /// <summary>Whether the last sign-in got as far as the game server and failed there.</summary>
    public bool HasServerFailed { get; private set; }

    /// <summary>Whether the last sign-in failed because the data folder could not be read or written.</summary>
    public bool HasDiskFailed { get; private set; }

    /// <summary>The bearer token for the game server. It is never stored or logged.</summary>
    public string? LoginToken { get; private set; }

    public VexaAuthContext AuthContext { get; } = new();

    public override void OnInitalizedCore() => _identity = IIdentity.Current;

    /// <summary>The whole sign-in. False when any part of it fails, or another is still under way.</summary>
    public async Task<bool> TryGoogleLogin()
    {
        if (_isSigningIn || IsLogin)
            return !_isSigningIn;
        (_isSigningIn, HasServerFailed, HasDiskFailed) = (true, false, false);
        try
        {
            if (IGamesPlatform.Current.IsSignedIn)
                await TryIdentityLogin();
            await UpdateToken();
        }
        catch (Exception error)
        {
            OskanLog.Warning("The game server's sign-in failed: " + error.Message);
            (IsLogin, HasServerFailed) = (false, error is HttpRequestException);
        }

        _isSigningIn = false;
        return IsLogin;
    }

    public async Task TryIdentityLogin()
    {
        var (platform, deadline) = (IGamesPlatform.Current, Frame.RealTime + IdTokenPatience);
        await Frame.Until(() => platform.IdToken != "" || Frame.RealTime > deadline);
        try
        {
            _user = await _identity.SignIn(platform.IdToken);
            OskanLog.DebugLog("Signed in to the identity service");
            IsLogin = true;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            OskanLog.Warning("The credential sign-in could not keep its secret: " + error.Message);
            HasDiskFailed = true;
        }
        catch (Exception error)
        {
            OskanLog.Error("The credential sign-in failed: " + error.Message);
        }
    }

    /// <summary>Fetches a new login token and the user's id. Null, with nothing sent, before the identity sign-in.</summary>
    /// <exception cref="HttpRequestException">The server gave no usable answer; token and id stay as they were.</exception>
    public async Task<string?> UpdateToken()
    {
        if (!IsLogin || _user is null)
            return null;
        var idToken = await _user.GetIdToken(forceRefresh: true);
        var reply = (await ServerCall.Send(RouteKeys.Login, (IdTokenMember, idToken))).RequireObject();
        var (token, userId) = (reply.RequireWord("loginToken"), reply.RequireWord("UUID"));
        LoginToken = token;
        AuthContext.SetUserId(userId);
        return LoginToken;
    }

    protected override void Awake() => PerRun.Claim(this);
}
