namespace Tobrandel.Services;

/// <summary>A games platform with one player, whoever sits at this machine. Tests override it to make it fail.</summary>
public class LocalGamesPlatform : IGamesPlatform
{
    private GamesAccess _access;

    public bool IsSignedIn { get; protected set; }

    public virtual string IdToken => IsSignedIn && _access.HasFlag(GamesAccess.IdToken) ? "local-player" : "";

    public ISavedGames? SavedGames { get; set; } = new LocalSavedGames();

    public virtual void Activate(GamesAccess access) => _access = access;

    public virtual async Task<bool> SignIn()
    {
        await Frame.Next();
        return IsSignedIn = true;
    }
}
