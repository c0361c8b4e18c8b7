namespace OskanWork.WebRequest;

public enum RequestMethod
{
    Get,
    Post,
}

/// <summary>One route; its function is the path below the server's address.</summary>
public sealed record RouterData(RequestMethod Method, string Function, bool UseToken);

/// <summary>The game server's address and routes. The address comes late, since the server may still be starting.</summary>
public sealed class OskanWebRequestRouter(Func<Task<Uri>> findServer, Dictionary<string, RouterData> requestData)
{
    private readonly Dictionary<string, RouterData> _requestData = requestData;
    private string? _serverUrl;

    /// <summary>Null until <see cref="Locate"/> has succeeded.</summary>
    public string? ServerUrl => _serverUrl;

    public RouterData? GetRouter(string key) => _requestData.GetValueOrDefault(key);

    /// <summary>Waits for the address, and says whether there is one.</summary>
    public async Task<bool> Locate()
    {
        try
        {
            _serverUrl ??= (await Background.Run(findServer)).AbsoluteUri.TrimEnd('/');
        }
        catch (Exception error)
        {
            OskanLog.Warning("The game server did not start: " + error.Message);
        }

        return _serverUrl is not null;
    }
}
