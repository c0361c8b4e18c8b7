using System.Text.Json.Nodes;

namespace OskanWork.WebRequest;

/// <summary>A request to the game server, while it is being filled in.</summary>
public abstract class OskanWebRequest
{
    public JsonObject BodyJson => Info.BodyJson;

    public string Body => Info.Body;

    public string? Token
    {
        get => Info.Token;
        set => Info.Token = value;
    }

    protected OskanWebRequestInfo Info { get; } = new();

    public void SetHeader(string key, string value) => Info.SetHeader(key, value);

    public void SetQuery(string key, string value) => Info.SetQuery(key, value);

    public void SetParam(string key, string value) => Info.SetParam(key, value);

    public void RemoveHeader(string key) => Info.RemoveHeader(key);

    public void RemoveQuery(string key) => Info.RemoveQuery(key);

    public void RemoveParam(string key) => Info.RemoveParam(key);

    public OskanWebRequestContent GetContent() => Info.GetContent();

    public virtual void Release() => Info.Release();
}

public sealed class OskanWebRequestTranslator : OskanWebRequest
{
    /// <summary>Sends the request under a route's key. Null when there is no such route.</summary>
    public Task<HttpReply>? Request(string key, bool release = true)
    {
        var reply = OskanWebRequestManager.WebRequest(key, GetContent());
        if (release)
            Release();
        return reply;
    }
}
