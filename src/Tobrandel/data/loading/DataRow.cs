using System.Globalization;
using OskanWork.Util;

namespace Tobrandel;

/// <summary>
/// One line of a <see cref="DataFile"/>, read by position. A column that the header lacks has its default; a cell that does not
/// convert throws <see cref="FormatException"/>. Numbers read the same in every locale.
/// </summary>
public readonly struct DataRow(string address, CSVReader reader, int number)
{
    private const string BadCellReport = "path : {0}\nline : {1}\ncolumn : {2}\nvalue : {3}\n";

    /// <summary>The line in the file, as an editor counts it.</summary>
    public int Line => number + 2;

    public bool IsBlank => !reader.CheckData(number, 1) && string.IsNullOrWhiteSpace(reader.GetData(number, 0));

    public string? LastCell => Text(reader.ColumnCount - 1);

    /// <summary>The cell as it stands; null when the row ends before it.</summary>
    public string? Text(int column) => column < reader.ColumnCount ? reader.GetData(number, column) : "";

    public int Int(int column) => TryParse(column, NumberStyles.Integer, out int value) ? value : throw NotANumber(column);

    public double Double(int column) =>
        TryParse(column, NumberStyles.Float, out double value) && double.IsFinite(value) ? value : throw NotANumber(column);

    /// <summary>For rows that outlive a bad cell: it is reported in the debug log and reads as 0.</summary>
    public int IntOrZero(int column)
    {
        if (!TryParse(column, NumberStyles.Integer, out int value))
            OskanLog.DebugErrorFormat(BadCellReport, address, number, column, Text(column));
        return value;
    }

    private bool TryParse<T>(int column, NumberStyles style, out T value) where T : struct, INumberBase<T>
    {
        value = T.Zero;
        return column >= reader.ColumnCount || T.TryParse(Text(column), style, CultureInfo.InvariantCulture, out value);
    }

    private FormatException NotANumber(int column) => new($"\"{Text(column)}\" in column {column} is not a valid number");
}
