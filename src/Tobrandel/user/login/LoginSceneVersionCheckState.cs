namespace Tobrandel;

/// <summary>Goes on to the sign-in only if this is the version that the publisher names.</summary>
public sealed class LoginSceneVersionCheckState(Node view) : LoginSceneStateBase(view)
{
    public const string VersionKey = "Product_Version";

    public SceneEvent OnSuccessVersionCehck { get; } = [];

    public SceneEvent OnVersionUpdate { get; } = [];

    /// <summary>True until the check has an answer, which the title waits for from the start.</summary>
    public bool IsChecking { get; private set; } = true;

    public override void StartState()
    {
        base.StartState();
        IsChecking = true;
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
        var version = await FetchVersion();
        IsChecking = false;
        if (version is null)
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
