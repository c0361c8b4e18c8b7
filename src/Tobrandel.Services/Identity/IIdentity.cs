namespace Tobrandel.Services;

/// <summary>Vouches for a player to the game server. A sign-in that fails ends with an error.</summary>
public interface IIdentity
{
    static IIdentity Current => PerRun.Require<IIdentity>();

    IIdentityUser? CurrentUser { get; }

    /// <summary>Whether this run found the stored identity damaged and made another, so that the player is someone new.</summary>
    bool WasReplaced => false;

    /// <summary>Signs in the player whom the games platform gave this token.</summary>
    Task<IIdentityUser> SignIn(string platformIdToken);

    Task<IIdentityUser?> SignInAnonymously();
}

public interface IIdentityUser
{
    Task<string> GetIdToken(bool forceRefresh);
}
