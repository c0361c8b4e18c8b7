namespace Tobrandel;

/// <summary>The parts of one theme.</summary>
public sealed class VexaPartsDataPool(int themeId) : ThemePool(themeId)
{
    private OrderedDictionary<int, VexaPartsContext> _partsDataPool = [];

    public VexaPartsContext[] PartsList => [.. _partsDataPool.Values];

    public VexaPartsContext? GetParts(int partsId) => _partsDataPool.GetValueOrDefault(partsId);

    public VexaPartsContext? GetPartsAtCode(string partsCode) =>
        _partsDataPool.Values.FirstOrDefault(part => part.PartsCode == partsCode);

    protected override void Fill(DataFile file) => _partsDataPool = file.ToMap(ReadPart, part => part.PartsId);

    // A bad cell must not cost the row: a part missing from the catalogue would drop out of its owner's next save.
    private static VexaPartsContext ReadPart(DataRow row)
    {
        var isFree = row.IntOrZero(4) != 0;
        return new()
        {
            PartsId = row.IntOrZero(0),
            ThemeId = row.IntOrZero(1),
            PartsType = row.IntOrZero(2),
            PartsIndex = row.IntOrZero(3),
            IsFreeParts = isFree,
            PartsCode = row.Text(5),
            PartsScore = isFree ? 0 : row.IntOrZero(6),
            Path = row.Text(7),
            MirrorPartsId = row.IntOrZero(8),
        };
    }
}
