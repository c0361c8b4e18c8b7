namespace Tobrandel;

/// <summary>Keeps one <see cref="PrefsObject"/> for each key, so that all widgets of a key agree.</summary>
public static class PrefsManager
{
    private static Dictionary<string, PrefsObject> Cache => PerRun.Get<Dictionary<string, PrefsObject>>();

    /// <summary>The key's object. The type and the default count only the first time.</summary>
    public static PrefsObject CreatePrefs(EPrefsType type, string key, object? defaultValue) =>
        GetPrefs(key) ?? (Cache[key] = new(type, key, defaultValue));

    public static PrefsObject? GetPrefs(string key) => Cache.GetValueOrDefault(key);

    /// <summary>Whether the key has been used in this run; the store is not asked.</summary>
    public static bool HasKey(string key) => Cache.ContainsKey(key);

    public static void RegisterPrefsChangedEvent(string key, Action<EPrefsType, object?> listener) =>
        GetPrefs(key)?.OnPrefsChanged.Add(listener);

    public static void UnRegisterPrefsChangedEvent(string key, Action<EPrefsType, object?> listener) =>
        GetPrefs(key)?.OnPrefsChanged.Remove(listener);
}
