/*
 * Finds parts by id, code or theme in the pools that ThemePool.LoadAll builds from the master
 * file. The map is assigned only once the pools are filled, so until then lookups find nothing and
 * scores are 0. A lookup without a theme id walks the pools; one with it goes straight to that
 * theme's pool.
 */
namespace Tobrandel;

/// <summary>The part catalogue: one pool for each theme, searched in the master file's order.</summary>
public sealed class VexaPartsDataCenter(string address) : VexaDataContent("LoadPartsData")
{
    private readonly string _partsDataAssetRef = address;
    private OrderedDictionary<int, VexaPartsDataPool> _partsDataPool = [];

    public VexaPartsContext[] AllPartsList => [.. _partsDataPool.Values.SelectMany(pool => pool.PartsList)];

    public VexaPartsContext? GetPartsData(int partsId) => FindInPools(pool => pool.GetParts(partsId));

    public VexaPartsContext? GetPartsData(string partsCode) => FindInPools(pool => pool.GetPartsAtCode(partsCode));

    /// <summary>
    /// The theme id is the pool's key from the master file; the part's own ThemeId is not compared.
    /// </summary>
    public VexaPartsContext? GetPartsData(int themeId, int partsId) =>
        _partsDataPool.GetValueOrDefault(themeId)?.GetParts(partsId);

    /// <summary>The theme's rows for a list of ids, leaving out the ids that it does not have.</summary>
    public VexaPartsContext[] GetThemeParts(int themeId, IEnumerable<int> partsList) =>
        [.. partsList.Select(partsId => GetPartsData(themeId, partsId)).OfType<VexaPartsContext>()];

    /// <summary>
    /// Null for an unknown theme, where the overload above gives an empty array.
    /// </summary>
    public VexaPartsContext[]? GetThemeParts(int themeId) => _partsDataPool.GetValueOrDefault(themeId)?.PartsList;

    public int GetThemeScore(int themeId) => GetThemeParts(themeId)?.Sum(part => part.PartsScore) ?? 0;

    public int GetPartsScore(int partsId) => GetPartsData(partsId)?.PartsScore ?? 0;

    protected override async Task Load() =>
        _partsDataPool = await ThemePool.LoadAll(_partsDataAssetRef, themeId => new VexaPartsDataPool(themeId));

    /// <summary>
    /// Select is lazy, so the pools after the first match are not searched.
    /// </summary>
    private VexaPartsContext? FindInPools(Func<VexaPartsDataPool, VexaPartsContext?> find) =>
        _partsDataPool.Values.Select(find).FirstOrDefault(part => part is not null);
}
