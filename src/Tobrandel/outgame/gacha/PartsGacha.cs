namespace Tobrandel;

public enum GachaType
{
    OpenTheme,
    TargetTheme,
}

/// <summary>A step that draws a batch, and lasts until the icons of its parts are ready to show.</summary>
public sealed class PartsGacha(GachaType gachaType) : VexaUserSystemUpdater
{
    private readonly GachaType _gachaType = gachaType;

    /// <summary>The theme of a targeted draw.</summary>
    public Binding<int> ThemeIndex { get; init; } = -1;

    public Binding<int> GachaCount { get; init; } = 1;

    /// <summary>How many draws are sure to give a part. Whoever takes payment checks this first.</summary>
    public int DrawsLeft => GetGachaThemeList()?.Sum(VexaGachaSystem.DrawsLeft) ?? 0;

    protected override IEnumerable<IBinding> Bindings => [ThemeIndex, GachaCount];

    public override void OnUpdate() => Perform(Draw());

    public int[]? GetGachaThemeList() => _gachaType switch
    {
        GachaType.OpenTheme => [.. CurrentUser.Parts.ThemeList.Values.Where(it => it.LeftScore > 0).Select(it => it.ThemeId)],
        GachaType.TargetTheme when CurrentUser.Parts.IsThemeContains(ThemeIndex.Value) => [ThemeIndex.Value],
        _ => null,
    };

    private IEnumerable<Wait> Draw()
    {
        var batch = VexaGachaManager.Instance.OnGacha(GetGachaThemeList(), GachaCount.Value);
        var paths = batch.RewardList.Select(reward => reward.Path).OfType<string>().ToList();
        paths.ForEach(path => OskanLog.LogFormat("OnLoad Parts Path : {0}", path));

        var load = VexaPartsObjectManager.Instance.LoadPartsAssetList(paths);
        yield return load;
        if (load is { IsCompletedSuccessfully: true } && load.GetAwaiter().GetResult() is { } parts)
            OskanLog.LogFormat("Parts Load Is Complete {0}", parts.Count);
        else
            OskanLog.Log("Parts Load Is Null");
    }
}
