/*
 * Loads one language at a time from the LocalizeData and serves its texts, font and materials.
 * Start picks the language from the preferences, or from the device's locale on a first run, and
 * passes it to UpdateLanguage, where later choices arrive too. Until a language has loaded,
 * getters return an empty text or null.
 */
namespace Tobrandel;

/// <summary>Holds the current language's texts, font and styles. All that it hands out is bindable.</summary>
public sealed class LocalizeDataManager(LocalizeData? data) : OskanCore
{
    public const string PreferenceKey = "Language";

    private readonly LocalizeData? _data = data;
    private readonly Dictionary<string, string> _textData = [];
    private readonly Bindable<LanguageData?> _current = new(null);
    private readonly Bindable<LanguageType> _language = new(default);
    private LanguageType _startLanguage;

    public static LocalizeDataManager Instance => PerRun.Require<LocalizeDataManager>();

    public SceneEvent<LanguageType> ChangeLanguage { get; } = [];

    public LanguageType Language => _language.Value;

    public LanguageType StartLanguage => _startLanguage;

    public bool IsInit => _current.Value is not null;

    /// <summary>The empty text for a key that the table lacks.</summary>
    public string GetText(string? key) => IsInit ? _textData.GetValueOrDefault(key ?? "", "") : "";

    public Font? GetFontAsset() => _current.Value?.Font;

    public FontMaterial? GetMaterial(FontMaterials style) => _current.Value?.GetFontMaterial(style);

    public LanguageData? GetLanguageData(LanguageType type) => _data?.GetLanguageData(type);

    public void OnClickChangeLanguage(LanguageType type) => UpdateLanguage(type);

    public void UpdateLanguage(LanguageType type)
    {
        // IsInit matters on the first call: Language starts at Kor, the enum's zero, so comparing
        // types alone would skip loading Korean.
        if ((IsInit && type == Language) || GetLanguageData(type) is not { } language)
            return;
        foreach (var (key, text) in language.ReadTexts())
            _textData[key] = text;
        // The texts are filled first because GetText depends on _current through IsInit, and
        // listeners read all three when the event is raised.
        _language.Value = type;
        _current.Value = language;
        ChangeLanguage.Invoke(type);
    }

    protected override void Awake() => PerRun.Claim(this);

    protected override void Start()
    {
        if (!Preferences.Store.HasKey(PreferenceKey))
            Preferences.Store.SetString(PreferenceKey, DeviceLanguage.From(Device.Locale).ToString());
        var code = Preferences.Store.GetString(PreferenceKey);
        // The match is exact, case included: "kor" or an unknown code gives Eng.
        _startLanguage = Enum.GetValues<LanguageType>().FirstOrDefault(type => type.ToString() == code, LanguageType.Eng);
        UpdateLanguage(_startLanguage);
    }
}
