using System.Text.Json.Nodes;

namespace Tobrandel;

/// <summary>Reads the members of the game server's replies that the game passes on.</summary>
internal static class ReplyMembers
{
    /// <summary>The text of a token or an id, which has to be fit to send on in a header.</summary>
    /// <exception cref="HttpRequestException">The reply has no such member, or it holds something else.</exception>
    public static string RequireWord(this JsonObject reply, string member) =>
        (reply[member] as JsonValue)?.ToString() is { Length: > 0 } word && !word.ContainsAnyExceptInRange('!', '~')
            ? word
            : throw new HttpRequestException($"The reply has no usable {member}.");
}
