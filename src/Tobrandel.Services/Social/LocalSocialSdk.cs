/*
 * Answers requests one frame later, with success or with the error set by then. LogIn and
 * ShareLink go through Cover, which also reports the game as hidden and shown again, using the
 * callback that Init stored.
 */
namespace Tobrandel.Services;

/// <summary>A social kit that talks to no network: it only remembers what it was asked.</summary>
public sealed class LocalSocialSdk : ISocialSdk
{
    private Action<bool>? _shownChanged;

    /// <summary>While this is set, every request fails with it.</summary>
    public string? Error { get; set; }

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn { get; private set; }

    public int Activations { get; private set; }

    public List<string> SharedLinks { get; } = [];

    public void Init(Action done, Action<bool> shownChanged)
    {
        _shownChanged = shownChanged;
        // With an error set, done still runs but IsInitialized stays unchanged.
        Answer(() => IsInitialized = true, _ => done()).Forget();
    }

    public void ActivateApp() => Activations++;

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialResult> done) => Cover(() => IsLoggedIn = true, done);

    public void ShareLink(string url, string title, string description, Action<SocialResult> done) =>
        Cover(() => SharedLinks.Add(url), done);

    private void Cover(Action succeed, Action<SocialResult> done)
    {
        _shownChanged?.Invoke(false);
        // Delegates run in the order they are added, so the game hears that it is visible again
        // before it gets the result.
        Answer(succeed, (_ => _shownChanged?.Invoke(true)) + done).Forget();
    }

    private async Task Answer(Action succeed, Action<SocialResult> done)
    {
        // Lets the caller return before its callback runs.
        await Frame.Next();
        if (Error is null)
            succeed();
        done(new(Error));
    }
}
