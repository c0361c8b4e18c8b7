namespace Tobrandel.User;

/// <summary>How the last load of each record and file went. A load's own result says only whether something was read.</summary>
public sealed class LoadReport
{
    private readonly Dictionary<string, CloudLoadOutcome> _outcomes = [];
    private readonly List<string> _damaged = [];

    public static LoadReport Instance => PerRun.Get<LoadReport>();

    public bool HasFailures => _outcomes.ContainsValue(CloudLoadOutcome.Failed);

    /// <summary>True only when every load so far was sure that there is nothing.</summary>
    public bool AreAllAbsent => _outcomes.Values.All(outcome => outcome == CloudLoadOutcome.Absent);

    /// <summary>Every name that was found damaged in this run, also those that have been mended since.</summary>
    public IReadOnlyList<string> Damaged => _damaged;

    public CloudLoadOutcome this[string name] => _outcomes.GetValueOrDefault(name, CloudLoadOutcome.Absent);

    public bool WasFound(string name) => this[name] == CloudLoadOutcome.Found;

    /// <summary>Comes before a second attempt, which may not ask for the same names.</summary>
    public void ForgetFailures()
    {
        foreach (var (name, _) in _outcomes.Where(entry => entry.Value == CloudLoadOutcome.Failed).ToArray())
            _outcomes.Remove(name);
    }

    public void Note(string name, CloudLoadOutcome outcome)
    {
        _outcomes[name] = outcome;
        if (outcome == CloudLoadOutcome.Damaged && !_damaged.Contains(name))
            _damaged.Add(name);
    }
}
