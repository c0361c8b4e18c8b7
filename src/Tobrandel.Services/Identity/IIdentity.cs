namespace Tobrandel.Services;

/// <summary>Vouches for a player to the game server. A sign-in that fails ends with an error.</summary>
public interface IIdentity
{
    static IIdentity Current => PerRun.Require<IIdentity>();

    IIdentityUser? CurrentUser { get; }

    /// <summary>Signs in the player whom the games platform gave this token.</summary>
    Task<IIdentityUser> SignIn(string platformIdToken);

    Task<IIdentityUser?> SignInAnonymously();
}

public interface IIdentityUser
{
    Task<string> GetIdToken(bool forceRefresh);
}
