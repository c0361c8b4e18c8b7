using OskanWork.Util;

namespace Tobrandel;

/// <summary>
/// A table's CSV file. Blank lines are left out, and a bad row is skipped and logged, unless the file is read quietly, off the
/// frame loop, by something that reads it besides its table, which reports the row.
/// </summary>
public sealed class DataFile(string address, CSVReader reader, bool isQuiet = false)
{
    public IEnumerable<DataRow> Rows =>
        Enumerable.Range(0, reader.LineCount).Select(number => new DataRow(address, reader, number)).Where(row => !row.IsBlank);

    /// <summary>
    /// Finishes only when the file has been read, asking the player to retry for as long as it takes. Going on without a table
    /// would let the next save erase the parts that the player owns. A file that is read but empty is a table without rows.
    /// </summary>
    public static async Task<DataFile> Load(string address)
    {
        while (true)
        {
            var handle = Assets.Load<string>(address);
            var text = await handle;
            handle.Release();

            if (text is not null)
                return new DataFile(address, new CSVReader(text));
            OskanLog.Error($"Failed load {address}");
            await PerRun.Get<RetryPrompt>().Ask(address);
        }
    }

    /// <summary>A picture that a row names, kept for the whole run. Null when the cell is empty or leads nowhere.</summary>
    public static async Task<Sprite?> LoadImage(string? address) =>
        string.IsNullOrEmpty(address) ? null : await Assets.Load<Sprite>(address);

    public List<T> ToList<T>(Func<DataRow, T> convert)
    {
        List<T> list = [];
        ForEach(row => list.Add(convert(row)));
        return list;
    }

    /// <summary>The rows by key, in file order. Of two rows with one key, the first stays.</summary>
    public OrderedDictionary<TKey, T> ToMap<TKey, T>(Func<DataRow, T> convert, Func<T, TKey> keyOf) where TKey : notnull
    {
        OrderedDictionary<TKey, T> map = [];
        ForEach(row =>
        {
            var value = convert(row);
            if (!map.TryAdd(keyOf(value), value))
                ReportSkipped(row, $"the key {keyOf(value)} is repeated");
        });
        return map;
    }

    private void ForEach(Action<DataRow> read)
    {
        foreach (var row in Rows)
        {
            try
            {
                read(row);
            }
            catch (FormatException error)
            {
                ReportSkipped(row, error.Message);
            }
        }
    }

    private void ReportSkipped(DataRow row, string reason)
    {
        if (!isQuiet)
            OskanLog.Error($"Skipped {address}, line {row.Line}: {reason}");
    }

    /// <summary>One message for all the files that are missing at a time; its button retries them all.</summary>
    private sealed class RetryPrompt
    {
        private TaskCompletionSource? _answer;

        public Task Ask(string address)
        {
            if (_answer is { Task.IsCompleted: false })
                return _answer.Task;
            var answer = _answer = new TaskCompletionSource();
            Notices.Alert(new Alert(Texts.DataFileFailed.Format(address), () => answer.TrySetResult()) { CanClose = false });
            return answer.Task;
        }
    }
}
