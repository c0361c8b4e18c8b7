namespace Tobrandel.User;

/// <summary>The save channel: carries record texts to and from the saved games, and tells whoever listens for a name.</summary>
public sealed class VexaGameSaveManager : OskanCore
{
    // A chain asks for its next save a frame or two after the last has finished, and must not be cut off in between.
    private const int QuitGraceFrames = 5;

    private readonly Dictionary<string, VexaGameUpdateController> _updateControllers = [];
    private readonly Func<VexaGameUpdateController> _cloneObject = () => new();
    private readonly SaveJournal _journal = new();
    private long _holdsQuitUntil;
    private Task<bool>? _recovery;
    private bool _isRecovered;
    private Together? _together;

    public static VexaGameSaveManager Instance => PerRun.Require<VexaGameSaveManager>();

    public bool IsSaving => _journal.IsWriting || _updateControllers.Values.Any(controller => controller.Saver.IsProcessing);

    /// <summary>Whether a claim was noted and has not been settled yet, in this run or an earlier one.</summary>
    public bool HasClaim(string claim) => _journal.HasClaim(claim);

    public void OnSave(string name, string text)
    {
        if (_together is { } together)
            together.Texts[name] = text;
        else if (_journal.Holds(name))
            Journal(new() { Texts = { [name] = text } });
        else
            GetController(name).Saver.OnSave(new GameSaveInfo(name, text));
    }

    /// <summary>
    /// Makes the saves that <paramref name="saves"/> asks for reach the disk as one: after a cut at any moment, the next start
    /// finds all of them or none. <paramref name="settles"/> names a claim that they pay for, which then ends with them.
    /// </summary>
    public void Together(Action saves, string? settles = null)
    {
        var outer = _together;
        var together = _together ??= new();
        if (settles is not null)
            together.Settled.Add(settles);
        try
        {
            saves();
        }
        finally
        {
            if (outer is null)
            {
                _together = null;
                Journal(together);
            }
        }
    }

    /// <summary>
    /// Notes a claim before it is sent, so that an answer which comes when the game is gone is still paid for. The task
    /// says whether the note is on the disk; a claim must not be sent without it.
    /// </summary>
    public async Task<bool> NoteClaim(string claim) =>
        await Recovered() && await _journal.Write(new Dictionary<string, string>(), [claim], []);

    /// <summary>Ends a claim that was refused, with nothing to pay.</summary>
    public void DropClaim(string claim) => Together(() => { }, claim);

    /// <summary>What the journal of an earlier run left, finished before the first load, save or delete of this one.</summary>
    internal Task<bool> Recovered()
    {
        // One that failed is tried again at the next call, which is the player's retry.
        if (_recovery is null || (_recovery.IsCompleted && !_isRecovered))
            _recovery = Recover();
        return _recovery;

        async Task<bool> Recover()
        {
            try
            {
                if (await _journal.Recover(CloudPlatform.Instance.CloudSystem.SaveModule) is not { } texts)
                    return false;

                // Loads are given these texts meanwhile, so it does not matter how soon they are written.
                foreach (var (name, text) in texts)
                    GetController(name).Saver.OnSave(new GameSaveInfo(name, text) { Journaled = Task.FromResult(true) });
                return _isRecovered = true;
            }
            catch (Exception error)
            {
                OskanLog.Error(error);
                return false;
            }
        }
    }

    internal void Written(GameSaveInfo info) => _journal.Written(info.Name, info.Data);

    /// <summary>The text that the journal holds for a name, which a load must prefer to what is under the name.</summary>
    internal string? JournaledText(string name) => _journal.TextOf(name);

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

    private void Journal(Together together)
    {
        if (together.Texts.Count == 1 && together.Settled.Count == 0 && !_journal.Holds(together.Texts.Keys.Single()))
        {
            var (name, text) = together.Texts.Single();
            GetController(name).Saver.OnSave(new GameSaveInfo(name, text));
            return;
        }

        if (together.Texts.Count == 0 && together.Settled.Count == 0)
            return;
        var journaled = _journal.Write(together.Texts, [], together.Settled);
        foreach (var (name, text) in together.Texts)
            GetController(name).Saver.OnSave(new GameSaveInfo(name, text) { Journaled = journaled });
    }

    protected override void Awake()
    {
        if (PerRun.Claim(this))
            App.Current.HoldQuitWhile(() => IsSaving || Frame.Number < _holdsQuitUntil);
    }
}

/// <summary>The saves asked for within one <see cref="VexaGameSaveManager.Together"/>, and the claims they settle.</summary>
internal sealed class Together
{
    public OrderedDictionary<string, string> Texts { get; } = [];

    public List<string> Settled { get; } = [];
}

/// <summary>The three workers of one save name.</summary>
public sealed class VexaGameUpdateController : Component
{
    public VexaGameSaver Saver { get; } = new();

    public VexaGameLoader Loader { get; } = new();

    public VexaGameSaveDeleter Deleter { get; } = new();

    protected override IEnumerable<Component?> Companions => [Saver, Loader, Deleter];
}
