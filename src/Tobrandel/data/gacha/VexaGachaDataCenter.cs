/*
 * Groups gacha entries by theme, then by part id within a theme. Load gives ThemePool.LoadAll a
 * factory that makes a pool for a theme id, and each pool builds its own entries in Fill.
 */
namespace Tobrandel;

/// <summary>What the gacha can draw: one pool for each theme.</summary>
public sealed class VexaGachaDataCenter(string address) : VexaDataContent
{
    private readonly string _gachaData = address;
    private OrderedDictionary<int, VexaGachaDataPool> _gachaDataPool = [];

    /// <summary>
    /// Null for a theme without a pool, and for every theme until Load has finished.
    /// </summary>
    public VexaGachaDataPool? GetGachaDataPool(int themeId) => _gachaDataPool.GetValueOrDefault(themeId);

    protected override async Task Load() =>
        _gachaDataPool = await ThemePool.LoadAll(_gachaData, themeId => new VexaGachaDataPool(themeId));
}

public sealed class VexaGachaDataPool(int themeId) : ThemePool(themeId)
{
    private OrderedDictionary<int, VexaGachaData> _gachaDataPool = [];

    /// <summary>
    /// Copies the entries into a new array on each read.
    /// </summary>
    public VexaGachaData[] GachaList => [.. _gachaDataPool.Values];

    public VexaGachaData? GetGachaData(int partsId) => _gachaDataPool.GetValueOrDefault(partsId);

    /// <summary>The entries that someone who owns the given parts can still draw.</summary>
    public VexaGachaData[] GetLeftGachaData(IEnumerable<int> havePartsIdList) =>
        [.. _gachaDataPool.Values.ExceptBy(havePartsIdList, entry => entry.PartsId)];

    /// <summary>
    /// The part id comes from column 1 and becomes the key.
    /// </summary>
    protected override void Fill(DataFile file) =>
        _gachaDataPool = file.ToMap(row => new VexaGachaData(row.Int(1)), entry => entry.PartsId);
}

public sealed class VexaGachaData(int partsId) : BindableContext
{
    public int PartsId { get; } = partsId;
}
