namespace Tobrandel;

/// <summary>Owns what the photo booth has loaded: its catalogue, the chosen items' pictures and the character's.</summary>
public sealed class PublicResourceManager : OskanCore
{
    private readonly PublicDataLoad _publicLoad = new();
    private readonly BackDecoDataLoad _backDecoLoad = new();
    private readonly Dictionary<PartsType, Sprite?> _partList = [];
    private readonly string _assetLabel = ContentCatalog.BoothLabel;

    public static PublicResourceManager Instance => OskanUtil.RequireCore<PublicResourceManager>();

    public PublicDataLoad PublicLoad => _publicLoad;

    public BackDecoDataLoad BackDecoLoad => _backDecoLoad;

    /// <summary>The picture of each worn part; null for one that could not be loaded.</summary>
    public Dictionary<PartsType, Sprite?> PartList => _partList;

    public string AssetLabel => _assetLabel;

    protected override IEnumerable<Component?> Companions => [_publicLoad, _backDecoLoad];

    public void Load(BackGroundObject item)
    {
        if (PublicLoad.OnLoadComplete)
            BackDecoLoad.LoadDataFromPath(item.Type, item.SpritePath);
    }

    public void Load(EBackgroundType kind, int backgroundId)
    {
        if (PublicLoad.GetPublic(kind, backgroundId) is { } item)
            Load(item);
    }

    public void ReleaseDatas()
    {
        PublicLoad.Release();
        BackDecoLoad.Release();
        foreach (var sprite in PartList.Values)
            Assets.Release(sprite);
        PartList.Clear();
    }
}
