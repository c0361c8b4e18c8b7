using System.Globalization;

namespace Tobrandel;

/// <summary>How a preference is stored. A bool travels as an <see cref="Int"/> of 0 or 1.</summary>
public enum EPrefsType
{
    Int,
    Float,
    String,
}

/// <summary>The cached value of one preference. Every write goes through to the disk at once.</summary>
public sealed class PrefsObject
{
    public PrefsObject(EPrefsType type, string key, object? defaultValue)
    {
        (Key, Prefs) = (key, defaultValue);
        CheckPrefs(type);
    }

    public string Key { get; }

    /// <summary>The value as it was last given, unconverted. Setting it leaves the store alone.</summary>
    public object? Prefs { get; set; }

    public SceneEvent<EPrefsType, object?> OnPrefsChanged { get; } = [];

    private static Preferences Store => Preferences.Store;

    public static object ConvertTo(EPrefsType type, object? value) => type switch
    {
        EPrefsType.Int => Convert.ToInt32(value, CultureInfo.InvariantCulture),
        EPrefsType.Float => Convert.ToSingle(value, CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>Loads the stored value, or stores the cached one when there is none.</summary>
    public void CheckPrefs(EPrefsType type)
    {
        if (Store.HasKey(Key))
            LoadPrefs(type);
        else
            UpdatePrefs(type, Prefs);
    }

    public void LoadPrefs(EPrefsType type)
    {
        Prefs = type switch
        {
            EPrefsType.Int => Store.GetInt(Key),
            EPrefsType.Float => Store.GetFloat(Key),
            _ => Store.GetString(Key),
        };
        OnPrefsChanged.Invoke(type, Prefs);
    }

    public void UpdatePrefs(EPrefsType type, object? value)
    {
        switch (ConvertTo(type, value))
        {
            case int whole:
                Store.SetInt(Key, whole);
                break;
            case float number:
                Store.SetFloat(Key, number);
                break;
            case string text:
                Store.SetString(Key, text);
                break;
        }

        Prefs = value;
        Store.Save();
        OnPrefsChanged.Invoke(type, value);
    }
}
