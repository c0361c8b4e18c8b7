/*
 * Ties scene components to preferences that are shared by key. Attaching fetches the key's
 * PrefsObject from PrefsManager and listens to it, so a save through one widget also refreshes the
 * others attached to that key. PrefsController attaches when its bindings arrive and detaches on
 * disable, raising scene events on the way; PrefsProvider only offers the value and stays attached
 * until Deinit.
 */
namespace Tobrandel;

/// <summary>A component tied to one preference. Until it is attached its value is null and its writes are ignored.</summary>
public abstract class PrefsWidget(EPrefsType prefsType) : DataProvider<object?>
{
    private readonly EPrefsType _prefsType = prefsType;
    private PrefsObject? _prefs;

    public required Binding<string> Key { get; init; }

    public required Binding<object?> DefaultValue { get; init; }

    public EPrefsType PrefsType => _prefsType;

    public bool IsInit => _prefs is not null;

    protected override IEnumerable<IBinding> Bindings => [Key, DefaultValue];

    public void OnSavePrefs(object? value) => _prefs?.UpdatePrefs(_prefsType, value);

    public void OnSavePrefsInt(int value) => OnSavePrefs(value);

    public void OnSavePrefsFloat(float value) => OnSavePrefs(value);

    public void OnSavePrefsString(string? value) => OnSavePrefs(value);

    public void OnSavePrefsBoolean(bool value) => OnSavePrefs(value ? 1 : 0);

    public void OnLoadPrefs() => _prefs?.LoadPrefs(_prefsType);

    /// <summary>
    /// Converts whatever is cached, which need not be an int: the text "7" gives 7, while null or
    /// "abc" gives 0.
    /// </summary>
    public int OnLoadPrefsInt() => (int)PrefsObject.ConvertTo(EPrefsType.Int, Value);

    public bool OnLoadPrefsBoolean() => OnLoadPrefsInt() != 0;

    public void Refresh() => OnValueChanged();

    protected override object? Compute() => _prefs?.Prefs;

    protected void Attach(object? defaultValue)
    {
        _prefs = PrefsManager.CreatePrefs(_prefsType, Key.Value, defaultValue);
        _prefs.OnPrefsChanged.Add(OnPrefsChanged);
        // CreatePrefs may have raised the change event while building the object, before this
        // listener was added, so the value is refreshed by hand.
        Refresh();
    }

    protected void Detach()
    {
        // The object stays in the manager's cache, so the listener must be removed while the
        // reference is still held.
        _prefs?.OnPrefsChanged.Remove(OnPrefsChanged);
        _prefs = null;
    }

    protected virtual void OnPrefsChanged(EPrefsType type, object? value) => Refresh();
}

/// <summary>Tells a scene a preference's value whenever it is enabled, and every change while it stays so.</summary>
public sealed class PrefsController(EPrefsType prefsType = EPrefsType.Int) : PrefsWidget(prefsType)
{
    public SceneEvent<object?> OnInitPrefsEvent { get; } = [];

    public SceneEvent<object?> OnChangedPrefsEvent { get; } = [];

    protected override void OnBindingValuesChanged()
    {
        if (IsInit)
            return;
        Attach(DefaultValue.Value);
        OnInitPrefsEvent.Invoke(Value);
    }

    protected override void Disable() => Detach();

    protected override void OnPrefsChanged(EPrefsType type, object? value)
    {
        base.OnPrefsChanged(type, value);
        OnChangedPrefsEvent.Invoke(value);
    }
}

/// <summary>Provides a preference's value.</summary>
public sealed class PrefsProvider(EPrefsType prefsType = EPrefsType.String) : PrefsWidget(prefsType)
{
    protected override void OnBindingValuesChanged()
    {
        // The object caches a default as given, so it is converted first: a null default for Int
        // is cached as 0, where PrefsController would leave null.
        if (!IsInit)
            Attach(PrefsObject.ConvertTo(PrefsType, DefaultValue.Value));
    }

    protected override void Deinit() => Detach();
}
