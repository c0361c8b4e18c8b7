/*
 * Reads server replies into typed results. GameWebRequest creates an empty reward and hands the
 * reply's JSON object to DeserializeJson, which a kind overrides when it needs the content. The
 * base version ignores the reply, and VexaPartsReward leaves it at that.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tobrandel;

/// <summary>A record that is read from a reply of the game server.</summary>
public abstract class RequestReward
{
    public virtual void DeserializeJson(JsonObject? json)
    {
    }
}

public sealed class UserLoginReward : RequestReward
{
    public string? LoginToken { get; private set; }

    public override void DeserializeJson(JsonObject? json)
    {
        // A reply without a usable token ends in RequireWord's HttpRequestException; a null one
        // leaves LoginToken as it was.
        if (json is not null)
            LoginToken = json.RequireWord("loginToken");
    }
}

public sealed record UserParts(int userPartsId, int partsId, int userId);

public sealed class UserPartsReward : RequestReward
{
    public UserParts[]? Parts { get; private set; }

    public List<int>? GetPartsId() => Parts?.Select(part => part.partsId).ToList();

    /// <summary>
    /// With no parts member the array becomes null, and GetPartsId then returns null rather than an
    /// empty list.
    /// </summary>
    public override void DeserializeJson(JsonObject? json) =>
        Parts = json?["parts"]?.Deserialize<UserParts[]>(JsonSerializerOptions.Web);
}

public sealed class VexaPartsReward : RequestReward;
