namespace Tobrandel.Services;

/// <summary>A remote configuration whose values are given to it. Tests override it to make it fail.</summary>
public class LocalRemoteConfig(params IEnumerable<(string Key, string Value)> published) : IRemoteConfig
{
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    public virtual async Task Fetch(TimeSpan cacheAge)
    {
        await Frame.Next();
        _fetched = published.ToDictionary();
    }

    public virtual async Task Activate()
    {
        await Frame.Next();
        _active = _fetched;
    }

    public string GetString(string key) => _active.GetValueOrDefault(key, "");
}
