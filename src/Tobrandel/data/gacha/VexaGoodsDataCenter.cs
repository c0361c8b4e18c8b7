namespace Tobrandel;

/// <summary>The names and icons of gems and capsules.</summary>
public sealed class VexaGoodsDataCenter(string address) : VexaDataContent
{
    private readonly string _goodsTextData = address;
    private List<GoodsData> _goodsDataList = [];

    public GoodsData? GetGoodsData(int type) => _goodsDataList.Find(goods => goods.GoodsType == type);

    protected override async Task Load() =>
        _goodsDataList = await ResourcesContext.LoadAll(_goodsTextData, (type, name, icon) => new GoodsData(type, name, icon));
}

public sealed class GoodsData(int goodsType, string? goodsName, Sprite? icon) : ResourcesContext(icon)
{
    /// <summary>One of <see cref="GoodsTypes"/>.</summary>
    public int GoodsType { get; } = goodsType;

    /// <summary>The text key of the name.</summary>
    public string? GoodsName { get; } = goodsName;
}

/// <summary>Provides the row of a bound goods type.</summary>
public sealed class VexaGoodsDataProvider : DataProvider<GoodsData?>
{
    public required Binding<int> TypeId { get; init; }

    protected override IEnumerable<IBinding> Bindings => [TypeId];

    protected override GoodsData? Compute() => Tables.Goods.GetGoodsData(TypeId.Value);
}
