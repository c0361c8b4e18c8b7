/*
 * Maps each route key to its request method, path and token use, on the server named by the run's
 * options. GameOptions must be registered with PerRun before Create is called. Login is the one
 * route sent without a token.
 */
namespace Tobrandel.Screens;

public static class RouteSettings
{
    public static OskanWebRequestRouter Create() => new(PerRun.Require<GameOptions>().Server, new()
    {
        [RouteKeys.Login] = new(RequestMethod.Post, "/login", UseToken: false),
        [RouteKeys.CreateToken] = new(RequestMethod.Post, "/token", UseToken: true),
        [RouteKeys.GetCelebrity] = new(RequestMethod.Get, "/celebrity", UseToken: true),
        [RouteKeys.RecommendUser] = new(RequestMethod.Post, "/recommend", UseToken: true),
        [RouteKeys.RewardUpdate] = new(RequestMethod.Post, "/reward", UseToken: true),
        [RouteKeys.GetParts] = new(RequestMethod.Get, "/parts", UseToken: true),
        [RouteKeys.GetUserParts] = new(RequestMethod.Get, "/user-parts", UseToken: true),
    });
}
