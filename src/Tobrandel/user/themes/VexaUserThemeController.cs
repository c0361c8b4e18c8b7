/*
 * Keeps one saved record per theme and a registry to find it by theme id. A controller adds the
 * theme's id to load and delete answers, so one handler can serve several themes. Theme contexts
 * fetch their controller from the registry when they are constructed, so it has to be added before
 * then.
 */
namespace Tobrandel.User;

/// <summary>The record of one theme's owned parts.</summary>
public sealed class VexaUserThemeController : SavedRecord<VexaUserThemeData>
{
    public VexaUserThemeController(int themeId)
    {
        ThemeId = themeId;
        SaveFileName = SaveNames.Theme(themeId);
        Register();
    }

    public int ThemeId { get; }

    public SceneEvent<int, bool> OnLoadComplete { get; } = [];

    public SceneEvent<int, bool> OnDeleteComplete { get; } = [];

    public override void OnSaveEvent(bool ok)
    {
        OskanLog.DebugLogFormat("{0} Save And {1}", SaveFileName, ok);
        base.OnSaveEvent(ok);
    }

    /// <summary>
    /// Adopt runs before the event is raised, so a listener that reads UserData does so after the
    /// text has been handled.
    /// </summary>
    public override void OnLoadEvent(string? text) => OnLoadComplete.Invoke(ThemeId, Adopt(text));

    public override void OnDeleteEvent(bool ok) => OnDeleteComplete.Invoke(ThemeId, ok);

    protected override void LogSave(string text) =>
        OskanLog.DebugLogFormat("{0} Save Count {1} : {2}", SaveFileName, UserData?.ThemeParts.Count, text);
}

/// <summary>The record controllers of all themes, owned or not.</summary>
public sealed class VexaUserThemeManager : VexaUserCore<VexaUserThemeManager>
{
    private readonly OrderedDictionary<int, VexaUserThemeController> _controllers = [];

    /// <summary>
    /// A new array on each call, so a caller's loop is not disturbed when a controller is added
    /// meanwhile.
    /// </summary>
    public VexaUserThemeController[] Controllers => [.. _controllers.Values];

    public int ThemeControllerCount => _controllers.Count;

    public VexaUserThemeController? GetThemeController(int themeId) => _controllers.GetValueOrDefault(themeId);

    /// <summary>A theme that has a controller keeps it.</summary>
    public void AddController(VexaUserThemeController? controller)
    {
        // TryAdd leaves an existing controller in place; theme contexts hold and listen to that
        // instance, and a replacement would not reach them.
        if (controller is not null)
            _controllers.TryAdd(controller.ThemeId, controller);
    }
}
