namespace Tobrandel.User;

/// <summary>
/// Gives every theme its record controller. A theme context made before this has run never hears of its record.
/// </summary>
public sealed class VexaUserThemeInitalizer : VexaUserSystemUpdater
{
    public override void OnUpdate() => Perform(() =>
    {
        var registry = VexaUserThemeManager.Instance;
        foreach (var themeId in Tables.Themes.GetThemeIdList().Where(id => registry.GetThemeController(id) is null))
            registry.AddController(new VexaUserThemeController(themeId));
    });
}

/// <summary>A step that asks several themes for the same thing, and is done when all have answered.</summary>
public abstract class ThemeListStep : VexaUserSystemUpdater
{
    protected void AskAll<T>(T[] themes, Action<T> ask, Func<T, SceneEvent<int, bool>> answer)
    {
        var waitingFor = themes.Length;
        IsUpdate = waitingFor == 0;
        foreach (var theme in themes)
        {
            answer(theme).AddOnce((themeId, ok) =>
            {
                OnAnswer(themeId, ok);
                if (--waitingFor == 0)
                    Finish();
            });
            ask(theme);
        }
    }

    protected void SaveAll(IEnumerable<VexaThemeContext> themes) =>
        AskAll([.. themes], theme => theme.OnSave(), theme => theme.OnSaveComplete);

    protected virtual void OnAnswer(int themeId, bool ok)
    {
    }

    protected virtual void Finish() => IsUpdate = true;
}

/// <summary>Makes every theme that has a record owned, with the record's parts.</summary>
public sealed class VexaUserThemeDownloader : ThemeListStep
{
    public override void OnUpdate() =>
        AskAll(VexaUserThemeManager.Instance.Controllers, record => record.LoadData(), record => record.OnLoadComplete);

    protected override void OnAnswer(int themeId, bool ok)
    {
        if (ok)
            CurrentUser.Parts.AddNewTheme(themeId).UpdateThemeParts();
    }
}

public sealed class VexaUserAllTehemDeleter : ThemeListStep
{
    public override void OnUpdate() =>
        AskAll(VexaUserThemeManager.Instance.Controllers, record => record.DeleteData(), record => record.OnDeleteComplete);
}

/// <summary>Saves the themes that <see cref="VexaLevelThemeUpdate"/> has opened.</summary>
public sealed class OpenThemeSaver(bool useClear = true) : ThemeListStep
{
    private readonly bool _useClear = useClear;

    public override void OnUpdate() => SaveAll(VexaOpenThemeUtil.Instance.OpenThemeList.Select(CurrentUser.Parts.AddNewTheme));

    protected override void Finish()
    {
        if (_useClear)
            VexaOpenThemeUtil.Instance.Clear();
        base.Finish();
    }
}

/// <summary>Saves one theme; reports false when it is not owned.</summary>
public sealed class VexaUserThemeSaver(Binding<int> themeId) : VexaUserSaveUpdater
{
    public Binding<int> ThemeId => themeId;

    protected override IEnumerable<IBinding> Bindings => [ThemeId];

    public override void OnUpdate() => Begin(() =>
    {
        if (CurrentUser.Parts.GetThemeContext(ThemeId.Value) is not { } theme)
        {
            Finish(false);
            return;
        }

        theme.OnSaveComplete.AddOnce((_, ok) => Finish(ok));
        theme.OnSave();
    });
}
