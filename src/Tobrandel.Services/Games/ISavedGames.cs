namespace Tobrandel.Services;

public enum SavedGameStatus
{
    Success = 1,
    TimeoutError = -1,
    InternalError = -2,
    AuthenticationError = -3,
    BadInputError = -4,
}

/// <summary>The player's saved games, by name. Each is opened before anything else is done with it.</summary>
public interface ISavedGames
{
    /// <summary>The most that one game holds, many times what the game saves.</summary>
    const int MostBytes = 1 << 20;

    /// <summary>Succeeds also for a name that was never saved.</summary>
    Task<SavedGameStatus> Open(string name);

    /// <summary>
    /// A game that was never saved reads successfully, as no bytes. One that is longer than <see cref="MostBytes"/>, which only
    /// damage can make, reads as more than that but not necessarily whole.
    /// </summary>
    Task<(SavedGameStatus Status, byte[] Bytes)> Read(string name);

    /// <summary>Stores the bytes whole or not at all. More than <see cref="MostBytes"/> are refused.</summary>
    Task<SavedGameStatus> Commit(string name, byte[] bytes);

    Task<SavedGameStatus> Delete(string name);

    /// <summary>Keeps a damaged game under another name, leaving its own name free.</summary>
    Task<SavedGameStatus> SetAside(string name);
}
