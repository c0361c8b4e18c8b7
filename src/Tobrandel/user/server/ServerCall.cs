using System.Text.Json.Nodes;

namespace Tobrandel;

/// <summary>The keys of the game server's routes.</summary>
public static class RouteKeys
{
    public const string Login = "Login";
    public const string CreateToken = "CreateToken";
    public const string GetCelebrity = "GetCelebrity";
    public const string RecommendUser = "RecommendUser";
    public const string RewardUpdate = "RewardUpdate";
    public const string GetParts = "GetParts";
    public const string GetUserParts = "GetUserParts";
}

public static class ServerCall
{
    /// <summary>What to tell the player when a request failed: a server that asks for a pause is not one that is away.</summary>
    public static Texts Trouble => OskanWebRequestManager.WasBusy ? Texts.ServerBusy : Texts.ServerUnreachable;

    /// <summary>Sends a body to a route as the signed-in user. A failure is a reply like any other, never an error.</summary>
    public static Task<HttpReply> Send(string routeKey, params IEnumerable<(string Name, JsonNode? Value)> body)
    {
        var request = new OskanWebRequestTranslator { Token = VexaAuthManager.Instance.LoginToken };
        foreach (var (name, value) in body)
            request.BodyJson[name] = value;
        return request.Request(routeKey) ?? throw new ArgumentException($"There is no route {routeKey}.", nameof(routeKey));
    }
}
