using System.Text;

namespace OskanWork.WebRequest;

/// <summary>Turns a route's key and a request's content into an HTTP request, and sends it.</summary>
public static class OskanWebRequestManager
{
    public const string RouterPath = "OskanWebRequestRouter";

    private const int TooManyRequests = 429;
    private const float BusyPause = 60;

    /// <summary>
    /// Whether the server said within the last minute that it has had too many requests, which a minute's wait mends. Any
    /// request that fails meanwhile, also one that the server did answer, is best explained by that.
    /// </summary>
    public static bool WasBusy => Frame.RealTime < PerRun.Get<ServerPause>().Until;

    /// <summary>The reply to come, or null when there is no such route.</summary>
    public static Task<HttpReply>? WebRequest(string key, OskanWebRequestContent content)
    {
        var router = LoadRouter();
        return router.GetRouter(key) is { } route ? Send(router, route, content) : null;
    }

    private static OskanWebRequestRouter LoadRouter()
    {
        const string path = OskanUtil.SettingPath + RouterPath;
        if (Resources.Load<OskanWebRequestRouter>(path) is { } router)
            return router;
        OskanLog.DebugError("Failed load " + path);
        throw new InvalidOperationException($"{path} is missing.");
    }

    private static async Task<HttpReply> Send(OskanWebRequestRouter router, RouterData route, OskanWebRequestContent content)
    {
        var reply = await router.Locate()
            ? await Http.Current.Send(Compose(router.ServerUrl + route.Function, route, content))
            : HttpReply.Unanswered("The server has no address.");
        if (reply.Status == TooManyRequests)
            PerRun.Get<ServerPause>().Until = Frame.RealTime + BusyPause;
        if (!reply.IsSuccess)
            OskanLog.DebugLog(reply.Error);
        return reply;
    }

    private static HttpRequest Compose(string address, RouterData route, OskanWebRequestContent content)
    {
        var method = route.Method == RequestMethod.Get ? "GET" : "POST";
        var request = new HttpRequest(method, address + content.Param + content.Query)
        {
            Body = Encoding.UTF8.GetBytes(content.Body),
        };
        foreach (var (name, value) in content.Headers)
            request.SetHeader(name, value);
        if (route.UseToken)
            request.SetHeader("Authorization", "Bearer " + content.Token);
        request.SetHeader("Content-Type", "application/json; charset=utf-8");
        return request;
    }
}

internal sealed class ServerPause
{
    public float Until { get; set; } = float.NegativeInfinity;
}
