using OskanWork.Util;

namespace Tobrandel;

/// <summary>A text service of its own, for one sheet that has a column for each of three languages.</summary>
public sealed class LocalizeDataCenter(string localizeData) : ComponentSingletone<LocalizeDataCenter>
{
    private readonly string _localizeData = localizeData;
    private readonly Dictionary<string, string> _dataCenter = [];

    public enum LocalizeType
    {
        None,
        Korean,
        English,
        Japanese,
    }

    /// <summary>Setting it does not reload the texts; <see cref="OnClickChangeLanguage"/> does.</summary>
    public LocalizeType LanguageType { get; set; }

    public Font? KoreanEnglishFont { get; init; }

    public Font? JapaneseFont { get; init; }

    public FontMaterial[] KoreanEnglishFontMaterial { get; init; } = [];

    public FontMaterial[] JapaneseFontMaterial { get; init; } = [];

    public Font? fontAsset { get; private set; }

    public FontMaterial[] fontMaterial { get; private set; } = [];

    public SceneEvent<LocalizeType> LanguageChangeEvent { get; } = [];

    /// <summary>The empty text for a key that the sheet lacks.</summary>
    public string GetData(string key) => _dataCenter.GetValueOrDefault(key, "");

    public void OnClickChangeLanguage(LocalizeType type)
    {
        LanguageType = type;
        var sheet = new CSVReader(_localizeData);
        for (var row = 0; row < sheet.LineCount; row++)
            _dataCenter[sheet.GetData(row, 0) ?? ""] = sheet.GetData(row, type.ToString()) ?? "";
        (fontAsset, fontMaterial) = type is LocalizeType.Korean or LocalizeType.English
            ? (KoreanEnglishFont, KoreanEnglishFontMaterial)
            : (JapaneseFont, JapaneseFontMaterial);
        LanguageChangeEvent.Invoke(type);
    }

    protected override void Awake()
    {
        base.Awake();
        if (Instance == this)
            OnClickChangeLanguage(LanguageType);
    }
}
