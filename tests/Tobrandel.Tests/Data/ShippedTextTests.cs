/*
 * Compares the text tables, one CSV file per language, with the names in Texts and with the
 * English table. Both tests go through Read, which takes the key from column 0 and the text from
 * column 1.
 */
using System.Text;
using System.Text.RegularExpressions;
using OskanWork.Util;

namespace Tobrandel.Tests;

public sealed partial class ShippedTextTests
{
    public static TheoryData<LanguageType> EveryLanguage => [.. Enum.GetValues<LanguageType>()];

    /// <summary>
    /// Takes in the format too, so {0} and {0:N0} count as different placeholders.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder { get; }

    /// <summary>
    /// Checked in one direction only: a row that Texts does not name is allowed.
    /// </summary>
    [Fact]
    public void EveryTextThatTheCodeNamesHasARow() => Assert.Empty(Enum.GetNames<Texts>().Except(Read(LanguageType.Eng).Keys));

    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void ALanguageHasEveryTextWithTheSamePlaceholders(LanguageType language)
    {
        var (english, table) = (Read(LanguageType.Eng), Read(language));

        Assert.Equal(english.Keys.Order(), table.Keys.Order());
        Assert.All(table, row =>
        {
            Assert.False(string.IsNullOrWhiteSpace(row.Value));
            Assert.Equal(Placeholders(english[row.Key]), Placeholders(row.Value));
            // Throws on a stray brace, such as the one in "{0", which the pattern above does not
            // match.
            CompositeFormat.Parse(row.Value);
        });
    }

    private static IEnumerable<string> Placeholders(string text) =>
        Placeholder.Matches(text).Select(match => match.Value).Order();

    // A key that is there twice fails here, and so does a comma outside quotes, which would cut its text short.
    private static Dictionary<string, string> Read(LanguageType language)
    {
        var path = Path.Combine(AppContext.BaseDirectory, $"content/text/{language}.csv");
        var table = new CSVReader(File.ReadAllText(path).TrimEnd());
        var rows = Enumerable.Range(0, table.LineCount).ToArray();
        Assert.Empty(rows.Where(row => table.CheckData(row, 2)).Select(row => table.GetData(row, 0)));
        return rows.ToDictionary(row => table.GetData(row, 0)!, row => table.GetData(row, 1) ?? "");
    }
}
