/*
 * Keeps a table of strings in memory, with the first line as the column names. ReadData replaces
 * the whole table, and the lookups by name go through GetColumnIndex to the lookup by number.
 */
using System.Text.RegularExpressions;

namespace OskanWork.Util;

/// <summary>Splits CSV text into a header and rows. Cells stay raw: nothing is trimmed or unquoted.</summary>
public sealed partial class CSVReader
{
    /// <summary>
    /// Matches a comma with an even number of quotes after it: a,"b,c",d has 2, 1 and 0 after its
    /// commas, so the middle one does not split. The groups must stay non-capturing, or Split would
    /// add their text to the cells.
    /// </summary>
    public const string SPLIT_RE = """,(?=(?:[^"]*"[^"]*")*(?![^"]*"))""";
    public const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";
    public const char TRIM_CHARS = '"';

    private string[] _columns = [];
    private string[][] _rows = [];

    public CSVReader(string? text = null)
    {
        if (text is not null)
            ReadData(text);
    }

    public string[] Columns => [.. _columns];

    public int ColumnCount => _columns.Length;

    public int LineCount => _rows.Length;

    [GeneratedRegex(SPLIT_RE)]
    private static partial Regex CellSeparator { get; }

    [GeneratedRegex(LINE_SPLIT_RE)]
    private static partial Regex LineSeparator { get; }

    public void ReadData(string text)
    {
        // Split returns at least one item, so lines[0] exists even for empty text. A closing line
        // break adds a last row of one empty cell.
        var lines = Array.ConvertAll(LineSeparator.Split(text), CellSeparator.Split);
        (_columns, _rows) = (lines[0], lines[1..]);
    }

    public void Release() => (_columns, _rows) = ([], []);

    public string GetColumn(int index) => _columns[index];

    public int GetColumnIndex(string name) => Array.IndexOf(_columns, name);

    /// <summary>
    /// An index out of range gives null, also the -1 of an unknown column name.
    /// </summary>
    public string? GetData(int row, int column) => _rows.ElementAtOrDefault(row)?.ElementAtOrDefault(column);

    public string? GetData(int row, string column) => GetData(row, GetColumnIndex(column));

    public bool CheckData(int row, int column) => GetData(row, column) is not null;

    public bool CheckData(int row, string column) => GetData(row, column) is not null;
}
