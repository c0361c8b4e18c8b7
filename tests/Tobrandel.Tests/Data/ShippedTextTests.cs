using System.Text.RegularExpressions;
using OskanWork.Util;

namespace Tobrandel.Tests;

public sealed class ShippedTextTests
{
    [Fact]
    public void EveryLanguageHasEveryTextWithTheSamePlaceholders()
    {
        using var player = new Player().StartWithoutScene();
        var tables = Enum.GetValues<LanguageType>().ToDictionary(language => language, TableOf);
        var keys = tables.Values.SelectMany(table => table.Keys).Union(Enum.GetNames<Texts>());

        Assert.Empty(
            from key in keys
            from language in tables.Keys
            let text = tables[language].GetValueOrDefault(key, "")
            where text == "" || !Placeholders(text).SetEquals(Placeholders(tables[LanguageType.Eng].GetValueOrDefault(key, "")))
            select $"{language}: {key}");
    }

    private static Dictionary<string, string> TableOf(LanguageType language)
    {
        var table = new CSVReader(LocalizeDataManager.Instance.GetLanguageData(language)!.Language.TrimEnd());
        return Enumerable.Range(0, table.LineCount)
            .ToDictionary(row => table.GetData(row, 0)!, row => table.GetData(row, 1) ?? "");
    }

    private static HashSet<string> Placeholders(string text) => [.. Regex.Matches(text, @"\{\d+").Select(match => match.Value)];
}
