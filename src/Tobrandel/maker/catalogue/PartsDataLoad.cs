/*
 * Sorts loaded parts into one list per type, which LoadInit has to create before LoadResult fills
 * them and the getters search them.
 */
namespace Tobrandel;

/// <summary>One theme's parts by type, each type in ascending id.</summary>
public sealed class PartsDataLoad : BaseDataLoad<Parts>
{
    private readonly SortedDictionary<PartsType, List<Parts>> _dataList = [];

    /// <summary>
    /// Null before LoadInit has run, an empty array for a type without parts.
    /// </summary>
    public Parts[]? GetPartsListInType(PartsType type) => _dataList.GetValueOrDefault(type)?.ToArray();

    public Parts? GetParts(PartsType type, int partsId) =>
        _dataList.GetValueOrDefault(type)?.Find(part => part.PartsId == partsId);

    /// <summary>
    /// Searches in ascending type, so an id found under two types gives the part of the lower type.
    /// </summary>
    public Parts? GetParts(int partsId) =>
        _dataList.Values.SelectMany(parts => parts).FirstOrDefault(part => part.PartsId == partsId);

    protected override void LoadInit()
    {
        foreach (var type in Enum.GetValues<PartsType>())
            _dataList[type] = [];
    }

    protected override void LoadResult(IReadOnlyList<Parts> list)
    {
        foreach (var part in list.OrderBy(part => part.PartsId))
            _dataList[part.Type].Add(part);
    }

    protected override void ReleaseAsset()
    {
        base.ReleaseAsset();
        foreach (var parts in _dataList.Values)
            parts.Clear();
    }
}
