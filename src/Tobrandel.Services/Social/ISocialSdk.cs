namespace Tobrandel.Services;

public sealed record SocialResult(string? Error = null);

/// <summary>A social network's kit. Its callbacks run in a later frame.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <param name="done">Runs whether or not the kit could start.</param>
    /// <param name="shownChanged">Is told false when the kit covers the game, and true when it shows it again.</param>
    void Init(Action done, Action<bool> shownChanged);

    void ActivateApp();

    void LogIn(IReadOnlyList<string> permissions, Action<SocialResult> done);

    void ShareLink(string url, string title, string description, Action<SocialResult> done);
}
