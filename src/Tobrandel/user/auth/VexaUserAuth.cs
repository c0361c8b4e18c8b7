/*
 * Signs in step by step: the controller's check, a fresh identity token, then the server's login
 * request, whose reply gives LoginToken. A failure is logged and not passed on, so the task still
 * completes normally.
 */
namespace Tobrandel;

/// <summary>Signs in to the game server as whoever a controller signs in to the identity service.</summary>
public sealed class VexaUserAuth
{
    public string? LoginToken { get; private set; }

    public async Task UserLogin(LoginController controller)
    {
        try
        {
            OskanLog.Log("Start Login Check");
            await controller.LoginCheck();
            OskanLog.Log("Complete Login Check");
            // LoginCheck may return without a user, as the guest's does after an error.
            var user = IIdentity.Current.CurrentUser ?? throw new InvalidOperationException("Nobody is signed in.");
            var idToken = await user.GetIdToken(forceRefresh: true);
            OskanLog.Log("Start User Login");
            GameWebUtil.UserLogin.BodyJson[VexaAuthManager.IdTokenMember] = idToken;
            LoginToken = (await GameWebUtil.UserLogin.Request(release: true)).LoginToken;
            OskanLog.Log("Complete User Login");
            // Comes last, so a failed login leaves the remembered type as it was.
            controller.UpdateLoginType();
        }
        catch (Exception)
        {
            OskanLog.Error("Failed User Login");
        }
    }
}
