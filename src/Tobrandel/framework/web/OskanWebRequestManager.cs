using System.Text;

namespace OskanWork.WebRequest;

/// <summary>Turns a route's key and a request's content into an HTTP request, and sends it.</summary>
public static class OskanWebRequestManager
{
    public const string RouterPath = "OskanWebRequestRouter";

    private const int TooManyRequests = 429;

    /// <summary>Whether the latest answer was that the server has had too many requests, which a minute's wait mends.</summary>
    public static bool WasBusy => PerRun.Get<LatestAnswer>().Status == TooManyRequests;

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
        PerRun.Get<LatestAnswer>().Status = reply.Status;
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

internal sealed class LatestAnswer
{
    public int Status { get; set; }
}
