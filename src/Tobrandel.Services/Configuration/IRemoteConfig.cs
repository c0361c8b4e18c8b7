namespace Tobrandel.Services;

/// <summary>Values that the publisher can change after release. A fetch that fails ends with an error.</summary>
public interface IRemoteConfig
{
    static IRemoteConfig Current => PerRun.Require<IRemoteConfig>();

    /// <summary>Fetches the values, unless those at hand are younger than <paramref name="cacheAge"/>.</summary>
    Task Fetch(TimeSpan cacheAge);

    /// <summary>Puts the fetched values in force.</summary>
    Task Activate();

    /// <summary>The empty text for a key that has no value in force.</summary>
    string GetString(string key);
}
