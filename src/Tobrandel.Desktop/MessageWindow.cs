namespace Tobrandel.Desktop;

/// <summary>Says why the game did not start to a player who started it from a menu, with no terminal to read.</summary>
internal static unsafe class MessageWindow
{
    // The window does not wrap its text, and a long line would run off the screen.
    private const int LineLength = 72;

    /// <summary>Waits until the player has closed it. Where no window can open, as with no display, it shows nothing.</summary>
    public static void Show(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Game.Title, Wrapped(message), null);

    private static string Wrapped(string message) => string.Join('\n', message.Split(' ').Aggregate(
        new List<string>(),
        (lines, word) =>
        {
            if (lines is [.., var last] && last.Length + 1 + word.Length <= LineLength)
                lines[^1] = $"{last} {word}";
            else
                lines.Add(word);
            return lines;
        }));
}
