namespace Tobrandel.Engine;

/// <summary>The settings assets that are part of the program, by path.</summary>
public sealed class Resources
{
    private readonly Dictionary<string, Lazy<object>> _assets = [];

    public static void Add(string path, Func<object> create) => PerRun.Get<Resources>()._assets[path] = new(create);

    /// <summary>The asset at a path, made on first use; null when there is none of that type.</summary>
    public static T? Load<T>(string path) where T : class => PerRun.Get<Resources>()._assets.GetValueOrDefault(path)?.Value as T;
}
