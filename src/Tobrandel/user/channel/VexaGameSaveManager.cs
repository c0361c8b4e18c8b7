namespace Tobrandel.User;

/// <summary>The save channel: carries record texts to and from the saved games, and tells whoever listens for a name.</summary>
public sealed class VexaGameSaveManager : OskanCore
{
    // A chain asks for its next save a frame or two after the last has finished, and must not be cut off in between.
    private const int QuitGraceFrames = 5;

    private readonly Dictionary<string, VexaGameUpdateController> _updateControllers = [];
    private readonly Func<VexaGameUpdateController> _cloneObject = () => new();
    private long _holdsQuitUntil;

    public static VexaGameSaveManager Instance => PerRun.Require<VexaGameSaveManager>();

    public bool IsSaving => _updateControllers.Values.Any(controller => controller.Saver.IsProcessing);

    public void OnSave(string name, string text) => GetController(name).Saver.OnSave(new GameSaveInfo(name, text));

    public void OnLoad(string name) => GetController(name).Loader.OnLoad(name);

    public void OnDelete(string name) => GetController(name).Deleter.OnDelete(name);

    public void AddSaveEvent(string name, Action<bool> listener) => GetController(name).Saver.OnSaveEvent.Add(listener);

    public void RemoveSaveEvent(string name, Action<bool> listener) => GetController(name).Saver.OnSaveEvent.Remove(listener);

    public void AddLoadEvent(string name, Action<string?> listener) => GetController(name).Loader.OnLoadEvent.Add(listener);

    public void RemoveLoadEvent(string name, Action<string?> listener) => GetController(name).Loader.OnLoadEvent.Remove(listener);

    public void AddDeleteEvent(string name, Action<bool> listener) => GetController(name).Deleter.OnDeleteEvent.Add(listener);

    public void RemoveDeleteEvent(string name, Action<bool> listener) =>
        GetController(name).Deleter.OnDeleteEvent.Remove(listener);

    public VexaGameUpdateController GetController(string name)
    {
        if (_updateControllers.TryGetValue(name, out var controller))
            return controller;
        _updateControllers[name] = controller = _cloneObject();
        controller.Saver.OnSaveEvent.Add(_ => _holdsQuitUntil = Frame.Number + QuitGraceFrames);
        Node.Add(new Node(name, controller));
        return controller;
    }

    protected override void Awake()
    {
        if (PerRun.Claim(this))
            App.Current.HoldQuitWhile(() => IsSaving || Frame.Number < _holdsQuitUntil);
    }
}

/// <summary>The three workers of one save name.</summary>
public sealed class VexaGameUpdateController : Component
{
    public VexaGameSaver Saver { get; } = new();

    public VexaGameLoader Loader { get; } = new();

    public VexaGameSaveDeleter Deleter { get; } = new();

    protected override IEnumerable<Component?> Companions => [Saver, Loader, Deleter];
}
