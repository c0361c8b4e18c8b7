namespace Tobrandel.User;

/// <summary>Opens every theme that the level has unlocked, and brings free parts and scores up to date with the tables.</summary>
public sealed class VexaUserPartsUpdater(bool checkNewThemeOnly = false) : VexaUserSystemUpdater
{
    private const int NeverUnlocked = -1;

    private readonly bool _checkNewThemeOnly = checkNewThemeOnly;

    public override void OnUpdate() => Perform(Refresh());

    private IEnumerable<Wait> Refresh()
    {
        yield return Wait.Until(() => Tables.Parts.IsLoadComplete && Tables.Themes.IsLoadComplete);
        var owned = CurrentUser.Parts;
        foreach (var theme in Tables.Themes.GetThemeDataList().Where(theme => theme.UnlockLevel != NeverUnlocked))
        {
            if (owned.IsThemeContains(theme.ThemeId) ? !_checkNewThemeOnly : theme.UnlockLevel <= CurrentUser.Info.Level)
                owned.OpenTheme(theme.ThemeId);
        }

        owned.UpdateScore();
    }
}

/// <summary>Opens the themes of the user's level and remembers them for <see cref="OpenThemeSaver"/>.</summary>
public sealed class VexaLevelThemeUpdate : VexaUserSystemUpdater
{
    public override void OnUpdate() => Perform(() =>
    {
        foreach (var themeId in Tables.Themes.GetThemeIdFromLevel(CurrentUser.Info.Level))
        {
            CurrentUser.Parts.OpenTheme(themeId);
            VexaOpenThemeUtil.Instance.AddOpenTheme(themeId);
        }
    });
}

/// <summary>Opens one theme, and saves nothing.</summary>
public sealed class ThemeOpener(Binding<int> themeId) : VexaUserSystemUpdater
{
    public Binding<int> ThemeId => themeId;

    protected override IEnumerable<IBinding> Bindings => [ThemeId];

    public override void OnUpdate() => Perform(() => CurrentUser.Parts.OpenTheme(ThemeId.Value));
}

/// <summary>The themes opened since they were last saved.</summary>
public sealed class VexaOpenThemeUtil
{
    private readonly HashSet<int> _opened = [];

    public static VexaOpenThemeUtil Instance => PerRun.Get<VexaOpenThemeUtil>();

    public int[] OpenThemeList => [.. _opened];

    public int OpenThemeCount => _opened.Count;

    public void AddOpenTheme(int themeId) => _opened.Add(themeId);

    public void Clear() => _opened.Clear();
}
