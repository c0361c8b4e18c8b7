/*
 * Joins a platform's set-up and sign-in to the module that stores its saves. InitCloud names the
 * access the client needs, saved games included, and LoginCloud signs in only a player who is not
 * signed in yet.
 */
namespace Tobrandel;

/// <summary>Sets up a platform's client, signs the player in and owns the way to their saved games.</summary>
public abstract class CloudSystem(CloudSaveModule saveModule)
{
    public CloudSaveModule SaveModule => saveModule;

    public bool IsInit { get; protected set; }

    public bool IsLogin { get; protected set; }

    public abstract void InitCloud();

    public abstract Task<bool> LoginCloud();
}

public sealed class GoogleCloudSystem() : CloudSystem(new GoogleCloudSaveModule())
{
    public override void InitCloud()
    {
        IGamesPlatform.Current.Activate(GamesAccess.IdToken | GamesAccess.Email | GamesAccess.SavedGames);
        OskanLog.Log("The games platform is set up");
        IsInit = true;
    }

    public override async Task<bool> LoginCloud()
    {
        var platform = IGamesPlatform.Current;
        OskanLog.Log(platform.IsSignedIn ? "The player is already signed in" : $"Platform sign-in : {await platform.SignIn()}");
        // Asks the platform again after the attempt, so its state decides and not the answer that
        // SignIn gave.
        return IsLogin = platform.IsSignedIn;
    }
}
