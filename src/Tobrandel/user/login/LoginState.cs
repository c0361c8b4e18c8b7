/*
 * Starts signing in as soon as the state is entered, first to the platform's cloud and then
 * through VexaAuthManager, which is not asked when the first step fails. Success moves the scene
 * to Download, and failure pauses it with a trouble that decides where a retry resumes.
 */
namespace Tobrandel;

/// <summary>Signs in to the games platform, the identity service and the game server.</summary>
public sealed class LoginState(Node view) : LoginSceneStateBase(view)
{
    private static VexaAuthManager Auth => VexaAuthManager.Instance;

    public override void StartState()
    {
        base.StartState();
        SignIn().Forget();
    }

    public void LoginCompleted() => Manager.ChangeState(LoginSceneState.Download);

    /// <summary>
    /// A server failure takes precedence over a disk failure; with neither flag set, the trouble is
    /// SignIn.
    /// </summary>
    public void LoginFail() => Manager.Pause(
        Auth.HasServerFailed ? LoginTrouble.Server : Auth.HasDiskFailed ? LoginTrouble.Disk : LoginTrouble.SignIn);

    private static async Task<bool> SignInToPlatform()
    {
        try
        {
            var cloud = CloudPlatform.Instance.CloudSystem;
            cloud.InitCloud();
            if (await cloud.LoginCloud())
                return true;
            OskanLog.Log("No Login");
        }
        catch (Exception error)
        {
            OskanLog.Warning("The platform's sign-in failed: " + error.Message);
        }

        return false;
    }

    private async Task SignIn()
    {
        if (await SignInToPlatform() && await Auth.TryGoogleLogin())
            LoginCompleted();
        else
            LoginFail();
    }
}
