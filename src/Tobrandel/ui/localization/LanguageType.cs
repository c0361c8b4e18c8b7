namespace Tobrandel;

/// <summary>The names are the codes that the preferences hold, and the names of the files in content/text.</summary>
public enum LanguageType
{
    Kor,
    Eng,
    Jp,
    Pt,
    Es,
    Ru,
    Id,
    Zh,
}

public static class DeviceLanguage
{
    /// <summary>The game's language for a locale tag. Simplified Chinese has no table, and gets English.</summary>
    public static LanguageType From(string locale) => locale.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh"] or ["zh", "hant" or "tw" or "hk" or "mo", ..] => LanguageType.Zh,
        ["id", ..] => LanguageType.Id,
        ["ja", ..] => LanguageType.Jp,
        ["ko", ..] => LanguageType.Kor,
        ["pt", ..] => LanguageType.Pt,
        ["ru", ..] => LanguageType.Ru,
        ["es", ..] => LanguageType.Es,
        _ => LanguageType.Eng,
    };
}
