namespace Tobrandel.User;

/// <summary>Puts bare themes among the owned ones: no parts, no scores and no event.</summary>
public sealed class VexaUserInitalizer(params int[] initThemeList) : VexaUserUpdater
{
    private readonly int[] _initThemeList = initThemeList;

    public override Task<bool> OnUserUpdate()
    {
        foreach (var themeId in _initThemeList.Where(id => !CurrentUser.Parts.IsThemeContains(id)))
            CurrentUser.Parts.ThemeList[themeId] = new VexaThemeContext(themeId);
        return Task.FromResult(true);
    }
}

/// <summary>Works out one theme's scores afresh.</summary>
public sealed class VexaThemeScoreUpdater(Binding<VexaThemeContext?> themeContext) : VexaUserUpdater
{
    public Binding<VexaThemeContext?> ThemeContext => themeContext;

    protected override IEnumerable<IBinding> Bindings => [ThemeContext];

    public override async Task<bool> OnUserUpdate()
    {
        await Frame.Until(() => Tables.Parts.IsLoadComplete);
        ThemeContext.Value?.UpdateScore();
        return true;
    }
}

/// <summary>Works out the scores of every owned theme afresh, and their sums.</summary>
public sealed class VexaUserPartsScoreUpdater : VexaUserUpdater
{
    public override async Task<bool> OnUserUpdate()
    {
        await Frame.Until(() => Tables.Parts.IsLoadComplete);
        foreach (var theme in CurrentUser.Parts.ThemeList.Values)
            theme.UpdateScore();
        CurrentUser.Parts.UpdateScore();
        return true;
    }
}
