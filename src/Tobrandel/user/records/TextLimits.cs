using System.Globalization;

namespace Tobrandel.User;

/// <summary>
/// The longest that each stored text can be, in characters as a reader counts them. The fields hold no more, so a stored text
/// that is longer was not written by the game: it is damage, and is treated as such rather than shown.
/// </summary>
public static class TextLimits
{
    public const int Nickname = 12;
    public const int CharacterName = 20;
    public const int BoardTitle = 24;
    public const int Line = 60;
    public const int Story = 600;

    /// <summary>A word that the game copies from its own tables, such as a version or a counter's name.</summary>
    public const int TableWord = 64;

    public static bool Fits(string? text, int most) =>
        text is null || text.Length <= most || new StringInfo(text).LengthInTextElements <= most;
}
