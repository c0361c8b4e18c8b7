/*
 * Reads theme gacha items through ResourcesContext.LoadAll, which awaits each icon in turn, and
 * finds them by type or by name key. The provider offers the same lookup by type to bound values.
 */
namespace Tobrandel;

/// <summary>The names and icons of the themes' gacha items.</summary>
public sealed class VexaThemeGachaDataCenter(string address) : VexaDataContent
{
    private readonly string _themeGachaData = address;
    /// <summary>
    /// Assigned only once all rows and icons are loaded; until then both lookups return null.
    /// </summary>
    private List<ThemeGachaData> _themeGachaDataList = [];

    public ThemeGachaData? GetThemeGachaData(int type) => _themeGachaDataList.Find(item => item.GachaType == type);

    /// <summary>
    /// Compares the text key exactly, not the displayed name; the first match in file order wins.
    /// </summary>
    public ThemeGachaData? GetThemeGachaData(string name) => _themeGachaDataList.Find(item => item.GachaName == name);

    protected override async Task Load() => _themeGachaDataList =
        await ResourcesContext.LoadAll(_themeGachaData, (type, name, icon) => new ThemeGachaData(type, name, icon));
}

public sealed class ThemeGachaData(int gachaType, string? gachaName, Sprite? icon) : ResourcesContext(icon)
{
    public int GachaType { get; } = gachaType;

    /// <summary>The text key of the name.</summary>
    public string? GachaName { get; } = gachaName;
}

/// <summary>Provides the row of a bound gacha type.</summary>
public sealed class VexaThemeGachaDataProvider : DataProvider<ThemeGachaData?>
{
    public required Binding<int> TypeId { get; init; }

    protected override IEnumerable<IBinding> Bindings => [TypeId];

    protected override ThemeGachaData? Compute() => Tables.ThemeGacha.GetThemeGachaData(TypeId.Value);
}
