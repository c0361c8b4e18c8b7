namespace Tobrandel;

/// <summary>Goes on to the sign-in only if this is the version that the publisher names.</summary>
public sealed class LoginSceneVersionCheckState(Node view) : LoginSceneStateBase(view)
{
    public const string VersionKey = "Product_Version";

    public SceneEvent OnSuccessVersionCehck { get; } = [];

    public SceneEvent OnVersionUpdate { get; } = [];

    public override void StartState()
    {
        base.StartState();
        Check().Forget();
    }

    private static async Task<string?> FetchVersion()
    {
        try
        {
            await IRemoteConfig.Current.Fetch(cacheAge: TimeSpan.Zero);
            await IRemoteConfig.Current.Activate();
            return IRemoteConfig.Current.GetString(VersionKey);
        }
        catch (Exception error)
        {
            OskanLog.Warning("The version check failed: " + error.Message);
            return null;
        }
    }

    private async Task Check()
    {
        if (await FetchVersion() is not { } version)
        {
            Manager.Pause(LoginTrouble.VersionCheck);
        }
        else if (version == Product.Version)
        {
            OnSuccessVersionCehck.Invoke();
            Manager.ChangeState(LoginSceneState.Login);
        }
        else
        {
            OnVersionUpdate.Invoke();
        }
    }
}
