namespace Tobrandel.Engine;

/// <summary>The popups of a run: those that show, and the queue of which one shows at a time.</summary>
public sealed class PopupStack
{
    private readonly List<Popup> _visible = [];
    private readonly List<(Popup Popup, bool Instant)> _queue = [];

    public static PopupStack Current => App.Current.Popups;

    /// <summary>The popups on the screen, from back to front.</summary>
    public IReadOnlyList<Popup> Visible => _visible;

    /// <summary>The queued popups, the one that shows first.</summary>
    public IReadOnlyList<Popup> Queue => _queue.ConvertAll(entry => entry.Popup);

    public bool ShowsQueuedPopup => _queue is [var front, ..] && _visible.Contains(front.Popup);

    internal List<PopupCatalog> Catalogs { get; } = [];

    /// <summary>Builds the popup of that name, still hidden; null, with a log line, when no enabled catalog has it.</summary>
    public Popup? Create(string name)
    {
        if (Catalogs.Select(catalog => catalog.Create(name)).FirstOrDefault(popup => popup is not null) is { } created)
            return created;
        App.Current.Log.Warning($"There is no popup named '{name}'.");
        return null;
    }

    public void Show(Popup popup, bool queued = false, bool instant = false)
    {
        if (popup.IsHiding)
            popup.FinishHiding();
        if (popup.IsDestroyed || Holds(popup))
            return;
        if (queued)
        {
            _queue.Add((popup, instant));
            ShowNext();
        }
        else
        {
            _visible.Add(popup);
            popup.Open(instant);
        }
    }

    /// <summary>Hides every popup of that name, also those that are still waiting in the queue.</summary>
    public void Hide(string name, bool instant = false)
    {
        foreach (var popup in All().Where(popup => popup.Name == name))
            popup.Hide(instant);
    }

    public bool IsShowing(string name) => _visible.Exists(popup => popup.Name == name);

    internal bool Holds(Popup popup) => _visible.Contains(popup) || _queue.Exists(entry => entry.Popup == popup);

    internal void Remove(Popup popup)
    {
        _visible.Remove(popup);
        _queue.RemoveAll(entry => entry.Popup == popup);
    }

    internal void ShowNext()
    {
        if (_queue is not [var (popup, instant), ..] || _visible.Contains(popup))
            return;
        _visible.Add(popup);
        popup.Open(instant);
    }

    internal void DropScenePopups()
    {
        foreach (var popup in All().Where(popup => !popup.OutlivesScenes))
        {
            Remove(popup);
            popup.Node.Destroy();
        }

        ShowNext();
    }

    // Those that wait come first, so that hiding the one that shows does not open them in passing.
    private Popup[] All() => [.. Queue.Except(_visible), .. _visible];
}
