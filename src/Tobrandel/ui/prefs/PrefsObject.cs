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

    /// <summary>The value as the type stores it; a value that the type cannot hold gives the type's zero.</summary>
    public static object ConvertTo(EPrefsType type, object? value) => TryConvertTo(type, value) ?? ConvertTo(type, null);

    /// <summary>Null when the type cannot hold the value, such as a word for a number.</summary>
    public static object? TryConvertTo(EPrefsType type, object? value)
    {
        try
        {
            return type switch
            {
                EPrefsType.Int => Convert.ToInt32(value, CultureInfo.InvariantCulture),
                EPrefsType.Float => Convert.ToSingle(value, CultureInfo.InvariantCulture),
                _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
            };
        }
        catch (Exception error) when (error is FormatException or InvalidCastException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>
    /// Loads the stored value, or stores the cached one when there is none. That one is not written at once, since the next
    /// start would choose it again: it reaches the disk with the next change or when the run ends.
    /// </summary>
    public void CheckPrefs(EPrefsType type)
    {
        if (Store.HasKey(Key))
            LoadPrefs(type);
        else
            Update(type, Prefs, isSaved: false);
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

    /// <summary>Writes the value through; one that the type cannot hold is logged and leaves the preference as it was.</summary>
    public void UpdatePrefs(EPrefsType type, object? value) => Update(type, value, isSaved: true);

    private void Update(EPrefsType type, object? value, bool isSaved)
    {
        switch (TryConvertTo(type, value))
        {
            case null:
                OskanLog.Warning($"The preference {Key} keeps its value: {value} is no {type}");
                return;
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
        if (isSaved)
            Store.Save();
        OnPrefsChanged.Invoke(type, value);
    }
}
