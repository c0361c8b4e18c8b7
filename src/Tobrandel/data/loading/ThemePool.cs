namespace Tobrandel;

/// <summary>The rows of a table that belong to one theme and come from a file of their own.</summary>
public abstract class ThemePool(int themeId)
{
    /// <summary>Raised once, with the theme id and whether the pool loaded.</summary>
    public event Action<int, bool>? OnLoadComplete;

    public int ThemeId { get; } = themeId;

    public bool IsLoad { get; private set; }

    /// <summary>Reads a master file of theme ids and addresses, and then all the pools that it names side by side.</summary>
    public static async Task<OrderedDictionary<int, TPool>> LoadAll<TPool>(string masterAddress, Func<int, TPool> create)
        where TPool : ThemePool
    {
        var master = await DataFile.Load(masterAddress);
        var entries = master.ToMap(row => (Pool: create(row.Int(0)), Address: row.Text(1) ?? ""), entry => entry.Pool.ThemeId);
        await Task.WhenAll(entries.Values.Select(entry => entry.Pool.LoadData(entry.Address)));
        return new(entries.Select(entry => KeyValuePair.Create(entry.Key, entry.Value.Pool)));
    }

    public async Task LoadData(string address)
    {
        Fill(await DataFile.Load(address));
        IsLoad = true;
        OnLoadComplete?.Invoke(ThemeId, true);
    }

    protected abstract void Fill(DataFile file);
}
