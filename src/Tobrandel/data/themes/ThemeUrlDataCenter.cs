/*
 * Keeps the link table by theme id in file order; it is empty until Load has finished, and a
 * repeated theme id keeps its first row.
 */
namespace Tobrandel;

/// <summary>A web link for each theme.</summary>
public sealed class ThemeUrlDataCenter(string address) : VexaDataContent("UrlData")
{
    private readonly string _urlDataAssetRef = address;
    private OrderedDictionary<int, ThemeUrlData> _urlDataPool = [];

    /// <summary>The number of links.</summary>
    public int ImageDataCount => _urlDataPool.Count;

    public ThemeUrlData? GetUrlData(int themeId) => _urlDataPool.GetValueOrDefault(themeId);

    public ThemeUrlData[] GetUrlDataList() => [.. _urlDataPool.Values];

    protected override async Task Load() =>
        _urlDataPool = (await DataFile.Load(_urlDataAssetRef)).ToMap(row => new ThemeUrlData(row), link => link.ThemeId);
}

public sealed class ThemeUrlData(DataRow row) : BindableContext
{
    public int ThemeId { get; } = row.Int(0);

    /// <summary>
    /// The cell as it stands: null when the row ends before it, so a found row may still have no
    /// link.
    /// </summary>
    public string? Url { get; } = row.Text(1);
}
