namespace Tobrandel.User;

/// <summary>
/// What could not be written. However many saves fail, the player sees one message, whose Retry writes them all.
/// </summary>
public sealed class FailedSaves
{
    private readonly OrderedDictionary<string, Action> _retries = [];
    private bool _isTelling;

    public static FailedSaves Instance => PerRun.Get<FailedSaves>();

    public bool Contains(string name) => _retries.ContainsKey(name);

    /// <summary>Whether anything the player has is not on the disk.</summary>
    public bool Any => _retries.Count > 0;

    /// <summary>Notes how a save went. A later save of the same name settles an earlier failure.</summary>
    public void Note(string name, bool saved, Action retry)
    {
        if (saved)
        {
            _retries.Remove(name);
            return;
        }

        _retries[name] = retry;
        if (_isTelling)
            return;
        _isTelling = true;
        Notices.Alert(new Alert(Texts.ProgressNotSaved.Text, RetryAll) { Closed = () => _isTelling = false });
    }

    /// <summary>Writes again everything that failed, as one.</summary>
    public void RetryAll() => VexaGameSaveManager.Instance.Together(() =>
    {
        foreach (var retry in _retries.Values.ToArray())
            retry();
    });
}
