/*
 * Keeps one list for each kind: LoadInit makes the lists, LoadResult fills them and the lookups
 * read them. LoadInit must come before LoadResult, which adds to lists it expects to find.
 */
namespace Tobrandel;

/// <summary>The photo booth's items by kind, in the catalogue's order.</summary>
public sealed class PublicDataLoad : BaseDataLoad<BackGroundObject>
{
    private readonly SortedDictionary<EBackgroundType, List<BackGroundObject>> _dataList = [];

    /// <summary>
    /// The caller gets a copy, so changing the array leaves the catalogue as it is; null means that
    /// no list was made for the kind.
    /// </summary>
    public BackGroundObject[]? GetPublicListInType(EBackgroundType kind) => _dataList.GetValueOrDefault(kind)?.ToArray();

    public BackGroundObject? GetPublic(EBackgroundType kind, int backgroundId) =>
        _dataList.GetValueOrDefault(kind)?.Find(item => item.BackgroundId == backgroundId);

    /// <summary>
    /// Kinds are searched in ascending enum order, so if two kinds share an id, the lower kind
    /// wins.
    /// </summary>
    public BackGroundObject? GetPublic(int backgroundId) =>
        _dataList.Keys.Select(kind => GetPublic(kind, backgroundId)).FirstOrDefault(item => item is not null);

    protected override void LoadInit()
    {
        foreach (var kind in Enum.GetValues<EBackgroundType>())
            _dataList[kind] = [];
    }

    protected override void LoadResult(IReadOnlyList<BackGroundObject> list)
    {
        foreach (var item in list)
            _dataList[item.Type].Add(item);
    }

    protected override void ReleaseAsset()
    {
        base.ReleaseAsset();
        // The lists are emptied but their keys stay, so a lookup now gives an empty array and not
        // null.
        foreach (var items in _dataList.Values)
            items.Clear();
    }
}
