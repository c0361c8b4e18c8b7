/*
 * Links an owned theme to its saved record. Register looks the controller up once, while the theme
 * is being constructed, and listens to its events. OnSave copies the owned parts into the
 * controller and then asks it to save; a load that finds a record comes back through OnLoadEvent,
 * which turns that record into owned parts. Unregister takes the same handlers off again.
 */
namespace Tobrandel.User;

// A theme that the theme table does not list has no record; its saves, loads and deletes report false at once.
public sealed partial class VexaThemeContext
{
    private VexaUserThemeController? _controller;

    public SceneEvent<int, bool> OnSaveComplete { get; } = [];

    public SceneEvent<int, bool> OnLoadComplete { get; } = [];

    public SceneEvent<int, bool> OnDeleteComplete { get; } = [];

    public VexaUserThemeData ToData() => new() { ThemeParts = [.. PartsList.Values.Select(part => part.ToInfo())] };

    public void OnSave()
    {
        if (_controller is null)
        {
            OnSaveEvent(false);
            return;
        }

        OskanLog.DebugLogFormat("ThemeParts Length {0}", _controller.UserData?.ThemeParts.Count ?? 0);
        // The snapshot of the parts now owned has to be in place before SaveData is called, or the
        // save would be asked for with the older list.
        _controller.UserData = ToData();
        OskanLog.DebugLogFormat("ThemeParts Length {0}", PartsList.Count);
        _controller.SaveData();
    }

    public void OnLoad()
    {
        if (_controller is null)
            OnLoadComplete.Invoke(ThemeId, false);
        else
            _controller.LoadData();
    }

    public void OnDelete()
    {
        if (_controller is null)
            OnDeleteComplete.Invoke(ThemeId, false);
        else
            _controller.DeleteData();
    }

    public void UpdateThemeParts() => UpdateThemeParts(_controller?.UserData);

    /// <summary>Makes the record's parts the owned ones, leaving out those that the table does not know.</summary>
    public void UpdateThemeParts(VexaUserThemeData? record)
    {
        // A null record leaves the owned parts as they are, while an empty one clears them.
        if (record is null)
            return;
        // AddParts skips a part that is already listed, so without this an old entry would keep
        // its own IsNew.
        PartsList.Clear();
        foreach (var part in record.ThemeParts)
            AddParts(part.PartsId, part.IsNew);
        // Clear leaves HaveScore alone and AddParts adds to it: reloading parts worth 30 makes 60
        // in the loop, and this recount brings it back to 30.
        UpdateScore();
    }

    /// <summary>Stops listening to the record, when the theme is dropped.</summary>
    internal void Unregister()
    {
        _controller?.OnSaveComplete.Remove(OnSaveEvent);
        _controller?.OnLoadComplete.Remove(OnLoadEvent);
        _controller?.OnDeleteComplete.Remove(OnDeleteComplete.Invoke);
    }

    private void Register()
    {
        _controller = VexaUserThemeManager.Instance.GetThemeController(ThemeId);
        _controller?.OnSaveComplete.Add(OnSaveEvent);
        _controller?.OnLoadComplete.Add(OnLoadEvent);
        _controller?.OnDeleteComplete.Add(OnDeleteComplete.Invoke);
    }

    private void OnSaveEvent(bool ok) => OnSaveComplete.Invoke(ThemeId, ok);

    private void OnLoadEvent(int themeId, bool found)
    {
        if (!found)
            return;
        // Parts and scores are brought up to date first, so listeners to OnLoadComplete see the
        // loaded state.
        UpdateThemeParts();
        OnLoadComplete.Invoke(themeId, true);
    }
}
