namespace Tobrandel;

/// <summary>How any part of the game tells the player something, without knowing what that looks like.</summary>
public sealed class Notices
{
    public static Notices Instance => PerRun.Get<Notices>();

    /// <summary>Raised for a line that shows for a moment and needs no answer.</summary>
    public SceneEvent<string> Told { get; } = [];

    /// <summary>Raised for a message that stays until it is answered.</summary>
    public SceneEvent<Alert> Alerted { get; } = [];

    public static void Tell(Texts text, params object?[] arguments) => Instance.Told.Invoke(text.Format(arguments));

    public static void Alert(Texts text, params object?[] arguments) => Alert(new Alert(text.Format(arguments)));

    public static void Alert(Alert alert) => Instance.Alerted.Invoke(alert);
}

/// <summary>A message, with a Retry button when there is something to try again.</summary>
public sealed record Alert(string Text, Action? Retry = null)
{
    /// <summary>False when the game cannot go on without the retry.</summary>
    public bool CanClose { get; init; } = true;

    /// <summary>Runs when the message is answered in any way, before the retry.</summary>
    public Action? Closed { get; init; }
}
