/*
 * Stores the last way of signing in as a number in the preferences, and gives the guest's way of
 * getting an identity user. VexaUserAuth drives a controller in two steps: LoginCheck first,
 * UpdateLoginType once the game server has answered.
 */
namespace Tobrandel;

/// <summary>Remembers which way the player last signed in.</summary>
public abstract class GameLoginUtil
{
    private const string PreferenceKey = "VexaLogin";

    public enum LoginType
    {
        /// <summary>
        /// The numbers are what is stored: None is -1, Guest 0 and GooglePlay 1, so reordering
        /// would change the meaning of saved values.
        /// </summary>
        None = -1,
        Guest,
        GooglePlay,
    }

    public static LoginType CurrLoginType => GetLoginType();

    /// <summary>
    /// With nothing stored this gives None. The cast checks nothing, so a stored 7 would come back
    /// as a LoginType without a name.
    /// </summary>
    public static LoginType GetLoginType() => (LoginType)Preferences.Store.GetInt(PreferenceKey, (int)LoginType.None);

    public static void SetLoginType(LoginType type) => Preferences.Store.SetInt(PreferenceKey, (int)type);

    public abstract void UpdateLoginType();
}

public abstract class LoginController : GameLoginUtil
{
    /// <summary>Sees to it that the identity service has a user, if it can.</summary>
    public abstract Task LoginCheck();
}

public sealed class GuestLoginController : LoginController
{
    public override void UpdateLoginType() => SetLoginType(LoginType.Guest);

    public override async Task LoginCheck()
    {
        OskanLog.Log("Start GuestLogin");
        try
        {
            // A user who is already signed in is kept; an anonymous sign-in is tried only when
            // there is none.
            if ((IIdentity.Current.CurrentUser ?? await IIdentity.Current.SignInAnonymously()) is null)
                throw new InvalidOperationException("Failed GuestLogin");
        }
        catch (Exception error)
        {
            // The error ends here, so a caller must look at CurrentUser to learn whether this
            // worked.
            OskanLog.Error("The identity login failed: " + error.Message);
        }
    }
}

public abstract class LoginComponentBase : Component
{
    public abstract Task OnLogin();
}

public sealed class GameGuestLogin : LoginComponentBase
{
    public static GuestLoginController Controller => PerRun.Get<GuestLoginController>();

    public override Task OnLogin() => Task.CompletedTask;
}

/// <summary>Names a way of signing in for the button it sits on.</summary>
public sealed class LoginTypeInvoker(GameLoginUtil.LoginType type = GameLoginUtil.LoginType.None) : Component
{
    private readonly GameLoginUtil.LoginType _type = type;

    public GameLoginUtil.LoginType Type => _type;
}
