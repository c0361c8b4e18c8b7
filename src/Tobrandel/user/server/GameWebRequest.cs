namespace Tobrandel;

/// <summary>A request to one route, whose reply is read into a record. A failed request ends with an error.</summary>
public class GameWebRequest<Reward>(string requestKey) : OskanWebRequest where Reward : RequestReward, new()
{
    public string RequestKey => requestKey;

    public Task<Reward> Request(bool release) => Request(Info, release);

    /// <summary>Sends other data than the request's own. Data without a token is sent as the signed-in user.</summary>
    public async Task<Reward> Request(OskanWebRequestInfo info, bool release)
    {
        var content = info.GetContent() with { Token = info.Token ?? VexaAuthManager.Instance.LoginToken };
        var reply = OskanWebRequestManager.WebRequest(RequestKey, content)
            ?? throw new InvalidOperationException($"There is no route {RequestKey}.");
        if (release)
            info.Release();
        var reward = new Reward();
        reward.DeserializeJson((await reply).RequireObject());
        return reward;
    }
}

public sealed class UserLoginWebRequest() : GameWebRequest<UserLoginReward>(RouteKeys.Login);

/// <summary>The run's typed requests.</summary>
public static class GameWebUtil
{
    public static UserLoginWebRequest UserLogin => PerRun.Get<UserLoginWebRequest>();

    public static GameWebRequest<UserLoginReward> TestRequest => Shared<UserLoginReward>(RouteKeys.CreateToken);

    public static GameWebRequest<UserPartsReward> partsRequest => Shared<UserPartsReward>(RouteKeys.GetParts);

    public static GameWebRequest<VexaPartsReward> VexaPartsRequest => Shared<VexaPartsReward>(RouteKeys.GetUserParts);

    private static GameWebRequest<T> Shared<T>(string key) where T : RequestReward, new() =>
        PerRun.Get(() => new GameWebRequest<T>(key));
}
