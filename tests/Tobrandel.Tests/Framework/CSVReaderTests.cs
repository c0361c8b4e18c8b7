/*
 * Pins down how CSVReader skips the header, splits rows and cells, and finds a cell by column
 * name.
 */
using OskanWork.Util;

namespace Tobrandel.Tests;

public sealed class CSVReaderTests
{
    [Theory]
    [InlineData("h\r\na\nb\rc\n\rd", "[a][b][c][d]")]
    [InlineData("h\na\n", "[a][]")]
    [InlineData("", "")]
    [InlineData("h\na,\"b,c\", d", "[a|\"b,c\"| d]")]
    [InlineData("h\n\"a\"\"b\",c", "[\"a\"\"b\"|c]")]
    [InlineData("h\na,b\"c,d", "[a,b\"c|d]")]
    public void SplitsRowsAndLeavesCellsRaw(string text, string expected)
    {
        var reader = new CSVReader(text);
        // Asks for nine columns in each row, and OfType drops the nulls that come back past the
        // last cell.
        var rows = Enumerable.Range(0, reader.LineCount)
            .Select(row => Enumerable.Range(0, 9).Select(column => reader.GetData(row, column)).OfType<string>());

        Assert.Equal(expected, string.Concat(rows.Select(cells => $"[{string.Join('|', cells)}]")));
    }

    [Fact]
    public void FindsCellsByTheFirstColumnOfANameInTheLastTextRead()
    {
        var reader = new CSVReader("old\n1\n2\n3");
        reader.ReadData("id,name,name\n7,Mio,Rin");

        Assert.Equal("Mio", reader.GetData(0, "name"));
        // Names are case-sensitive, the old header is gone, and row 1 is past the end.
        Assert.False(reader.CheckData(0, "Name") || reader.CheckData(0, "old") || reader.CheckData(1, "id"));
    }
}
