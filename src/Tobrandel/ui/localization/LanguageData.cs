using OskanWork.Util;

namespace Tobrandel;

/// <summary>One language: its table of texts, its font and its styles.</summary>
public sealed class LanguageData(Func<string> language, Font font, IReadOnlyDictionary<FontMaterials, FontMaterial> materialData)
{
    private readonly Func<string> _language = language;
    private readonly Font _font = font;
    private readonly IReadOnlyDictionary<FontMaterials, FontMaterial> _materialData = materialData;

    /// <summary>The table as CSV text, read on demand.</summary>
    public string Language => _language();

    public Font Font => _font;

    public Dictionary<FontMaterials, FontMaterial> MaterialData => new(_materialData);

    /// <summary>Null, which is plain lettering, for a style that the language does not define.</summary>
    public FontMaterial? GetFontMaterial(FontMaterials style) => _materialData.GetValueOrDefault(style);

    public FontMaterial?[] GetFontMaterials(params FontMaterials[] styles) => Array.ConvertAll(styles, GetFontMaterial);

    public Dictionary<string, string> ReadTexts()
    {
        var (table, texts) = (new CSVReader(Language), new Dictionary<string, string>());
        for (var row = 0; row < table.LineCount; row++)
            texts[Unquote(table.GetData(row, 0))] = Unquote(table.GetData(row, 1));
        return texts;
    }

    private static string Unquote(string? cell) =>
        cell is [CSVReader.TRIM_CHARS, .. var inside, CSVReader.TRIM_CHARS] ? inside.Replace("\"\"", "\"") : cell ?? "";
}

public sealed class LocalizeData(IReadOnlyDictionary<LanguageType, LanguageData> dataList)
{
    private readonly IReadOnlyDictionary<LanguageType, LanguageData> _dataList = dataList;

    public LanguageData? GetLanguageData(LanguageType type) => _dataList.GetValueOrDefault(type);
}
