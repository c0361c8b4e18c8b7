namespace Tobrandel.Services;

/// <summary>What the game asks the platform for on the player's behalf.</summary>
[Flags]
public enum GamesAccess
{
    None = 0,
    IdToken = 1,
    Email = 2,
    SavedGames = 4,
}

/// <summary>The games platform: who is playing, and their saved games.</summary>
public interface IGamesPlatform
{
    static IGamesPlatform Current => PerRun.Require<IGamesPlatform>();

    bool IsSignedIn { get; }

    /// <summary>The player's proof of identity; empty until the platform has one.</summary>
    string IdToken { get; }

    /// <summary>Null while the platform offers no saved games.</summary>
    ISavedGames? SavedGames { get; }

    void Activate(GamesAccess access);

    Task<bool> SignIn();
}
