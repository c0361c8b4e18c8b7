/*
 * Pairs each supported language with its fonts, its text table and the outline styles for labels.
 * Create turns the font table into the game's localization data, so a language exists for the game
 * only if it has an entry in Fonts. All languages share one set of styles.
 */
namespace Tobrandel.Screens;

public static class Languages
{
    /// <summary>
    /// Must stay above Fonts: static fields are initialized in textual order, and Fonts spreads
    /// this array while it is being built.
    /// </summary>
    private static readonly string[] Rounded = ["Quicksand", "Arial Rounded MT Bold"];

    private static readonly Dictionary<LanguageType, Font> Fonts = new()
    {
        [LanguageType.Kor] = new("ko", [.. Rounded, "Noto Sans CJK KR", "Apple SD Gothic Neo", "Malgun Gothic"]),
        [LanguageType.Eng] = new("en", Rounded),
        [LanguageType.Jp] = new("ja", [.. Rounded, "Noto Sans CJK JP", "Hiragino Maru Gothic ProN", "Yu Gothic UI"]),
        [LanguageType.Pt] = new("pt", Rounded),
        [LanguageType.Es] = new("es", Rounded),
        // The rounded faces have no Cyrillic, and the one that has is lighter than they are.
        [LanguageType.Ru] = new("ru", "Comfortaa", "Segoe UI", "Helvetica Neue") { IsEmboldened = true },
        [LanguageType.Id] = new("id", Rounded),
        [LanguageType.Zh] = new("zh-Hant", [.. Rounded, "Noto Sans CJK TC", "PingFang TC", "Microsoft JhengHei UI"]),
    };

    /// <summary>
    /// Throws if the English entry is ever taken out of Fonts.
    /// </summary>
    public static Font Latin => Fonts[LanguageType.Eng];

    public static LocalizeData Create()
    {
        var styles = new Dictionary<FontMaterials, FontMaterial>
        {
            [FontMaterials.WhiteOutLine] = Outline(Color.White),
            [FontMaterials.OrangeOutLine] = Outline(Color.Hex(0xF0953C)),
            [FontMaterials.DefaultLoadingSceneProgress] = Outline(Color.White),
            [FontMaterials.Brown] = Outline(Color.Hex(0x8F5F27)),
            [FontMaterials.color] = Outline(Palette.Pink),
            [FontMaterials.Owner] = Outline(Palette.Ink),
            [FontMaterials.violet] = Outline(Palette.Violet),
        };
        // The file name comes from the enum member, not from the language code: LanguageType.Kor
        // reads text/Kor.csv, not ko.csv. So renaming a member means renaming its file. The read
        // sits in a lambda and happens only when that is invoked.
        return new(Fonts.ToDictionary(
            entry => entry.Key,
            entry => new LanguageData(() => File.ReadAllText(Art.PathOf($"text/{entry.Key}.csv")), entry.Value, styles)));
    }

    private static FontMaterial Outline(Color color) => new() { OutlineColor = color, OutlineWidth = 0.12f };
}
