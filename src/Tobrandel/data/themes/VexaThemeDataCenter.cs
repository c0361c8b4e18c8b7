namespace Tobrandel;

/// <summary>The themes, and the levels that unlock them.</summary>
public sealed class VexaThemeDataCenter(string address) : VexaDataContent("LoadThemeData")
{
    private readonly string _themeDataAssetRef = address;
    private OrderedDictionary<int, ThemeData> _themeDataPool = [];

    public int ThemeCount => _themeDataPool.Count;

    public ThemeData[] Listed => [.. _themeDataPool.Values.Where(theme => theme.IsListed)];

    /// <summary>The row of a theme that must exist.</summary>
    public ThemeData GetThemeData(int themeId) => _themeDataPool[themeId];

    /// <summary>For an id that may name no theme, such as one from a saved file or an empty choice.</summary>
    public ThemeData? FindThemeData(int themeId) => _themeDataPool.GetValueOrDefault(themeId);

    public ThemeData[] GetThemeDataList() => [.. _themeDataPool.Values];

    public int[] GetThemeIdList() => [.. _themeDataPool.Keys];

    public int[] GetThemeIdFromLevel(int level) =>
        [.. Listed.Where(theme => theme.UnlockLevel <= level).Select(theme => theme.ThemeId)];

    protected override async Task Load()
    {
        _themeDataPool = (await DataFile.Load(_themeDataAssetRef)).ToMap(row => new ThemeData(row), theme => theme.ThemeId);
        await Task.WhenAll(_themeDataPool.Values.Select(theme => theme.LoadImages()));
    }
}

/// <summary>Provides the row of a bound theme id.</summary>
public sealed class VexaThemeDataProvider : DataProvider<ThemeData?>
{
    public required Binding<int> ThemeId { get; init; }

    protected override IEnumerable<IBinding> Bindings => [ThemeId];

    protected override ThemeData? Compute() => Tables.Themes.FindThemeData(ThemeId.Value);
}
