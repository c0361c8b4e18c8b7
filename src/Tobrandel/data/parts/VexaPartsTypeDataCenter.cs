using OskanWork.Util;

namespace Tobrandel;

/// <summary>How far the editor lets each type of part be moved, and in which order the types are drawn.</summary>
public sealed class VexaPartsTypeDataCenter(string address) : VexaDataContent("LoadPartsType")
{
    private readonly string _partsTypeAssetRef = address;
    private OrderedDictionary<int, PartsTypeData> _partsTypePool = [];

    /// <summary>Step size and step count across, then up and down. A count of -1 means no moving on that axis.</summary>
    public int[] GetTypeMoveInfo(int partsType)
    {
        var type = _partsTypePool[partsType];
        return [type.MoveLRValue, type.MoveLRCount, type.MoveUDValue, type.MoveUDCount];
    }

    public int GetTypeScore(int partsType) => _partsTypePool[partsType].PartsScore;

    /// <summary>
    /// Every part type from the back of a character to its front, by the types' drawing layers. Everything that draws a
    /// dressed character stacks its parts in this order; the type numbers only name the types.
    /// </summary>
    public PartsType[] BackToFront() => InLayerOrder(_partsTypePool);

    /// <summary>The order of <see cref="BackToFront"/> read from the table's file, for a picture put together before there is a run.</summary>
    public static PartsType[] BackToFront(string file) =>
        InLayerOrder(Read(new DataFile(file, new CSVReader(File.ReadAllText(file)), isQuiet: true)));

    /// <summary>Whether a type is drawn behind the skin, as back hair and capes are.</summary>
    public bool IsBehindSkin(PartsType type) => Array.IndexOf(BackToFront(), type) < Array.IndexOf(BackToFront(), PartsType.Skin);

    protected override async Task Load() => _partsTypePool = Read(await DataFile.Load(_partsTypeAssetRef));

    private static OrderedDictionary<int, PartsTypeData> Read(DataFile file) =>
        file.ToMap(row => new PartsTypeData(row), type => type.TypeId);

    private static PartsType[] InLayerOrder(OrderedDictionary<int, PartsTypeData> pool) =>
        [.. Enum.GetValues<PartsType>().OrderBy(type => pool[(int)type].PartsLayer).ThenBy(type => type)];
}

public sealed class PartsTypeData(DataRow row) : BindableContext
{
    public int TypeId { get; } = row.Int(0);

    public string? PartsName { get; } = row.Text(1);

    public int PartsScore { get; } = row.Int(2);

    public int PartsLayer { get; } = row.Int(3);

    public int MoveLRValue { get; } = row.Int(4);

    public int MoveLRCount { get; } = row.Int(5);

    public int MoveUDValue { get; } = row.Int(6);

    public int MoveUDCount { get; } = row.Int(7);
}
