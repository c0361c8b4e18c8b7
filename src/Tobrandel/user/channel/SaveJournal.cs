using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tobrandel.User;

/// <summary>
/// Makes saves that belong together reach the disk as one. Their texts are first written together under a name of their
/// own; only then is each written under its own name, and once all of them are there the journal goes. A start that finds
/// a journal takes it up before anything is loaded: loads of its names are given its texts, which are written again, so a
/// game cut off anywhere in between comes back with all of it. The journal is written whole or not at all, so one that
/// cannot be read was never finished, nothing after it was written, and it is dropped.
/// </summary>
/// <remarks>
/// Every text in the journal is the latest of its name, because a later save of such a name goes through the journal too:
/// writing the journal again can never put an older text over a newer one. Besides texts it keeps claims, requests to
/// someone else that are to be paid for when they say yes, so that a claim that was sent is settled even after a cut.
/// </remarks>
internal sealed class SaveJournal
{
    public const string Name = "SaveJournal";

    private const string TextsMember = "Texts";
    private const string ClaimsMember = "Claims";

    // What the journal on the disk holds, or will once its latest write is done, and which of its texts are still unwritten.
    private readonly Dictionary<string, string> _texts = [];
    private readonly HashSet<string> _unwritten = [];
    private readonly SortedSet<string> _claims = [];
    private Task<bool> _latest = Task.FromResult(true);

    public bool IsWriting => !_latest.IsCompleted;

    public bool Holds(string name) => _texts.ContainsKey(name);

    public bool HasClaim(string claim) => _claims.Contains(claim);

    /// <summary>Adds texts and claims and writes the journal. True once it is on the disk, which the texts must wait for.</summary>
    public Task<bool> Write(IReadOnlyDictionary<string, string> texts, IEnumerable<string> claims, IEnumerable<string> settled)
    {
        foreach (var (name, text) in texts)
        {
            _texts[name] = text;
            _unwritten.Add(name);
        }

        _claims.UnionWith(claims);
        _claims.ExceptWith(settled);
        return IsDone ? Delete() : InTurn(module => module.OnSaveData(Name, ToText()));
    }

    /// <summary>Hears that a text reached the disk under its own name.</summary>
    public void Written(string name, string text)
    {
        if (_texts.GetValueOrDefault(name) == text && _unwritten.Remove(name) && IsDone)
            Delete().Forget();
    }

    /// <summary>The journal's text of a name, which is newer than any under the name itself; null when it has none.</summary>
    public string? TextOf(string name) => _texts.GetValueOrDefault(name);

    /// <summary>
    /// Takes up what a journal left on the disk, before anything is loaded, and gives the texts that are to be written
    /// again. Null when the journal could not be read, so that no record is read while it may be older than the journal.
    /// </summary>
    public async Task<IReadOnlyDictionary<string, string>?> Recover(CloudSaveModule module)
    {
        var (outcome, text) = await module.Load(Name);
        if (outcome == CloudLoadOutcome.Failed)
            return null;
        if (outcome == CloudLoadOutcome.Absent)
            return _texts;
        if (Read(text) is not var (texts, claims))
        {
            OskanLog.Error($"{Name} was not finished, and is dropped.");
            await module.OnDeleteData(Name);
            return _texts;
        }

        OskanLog.Log(FormattableString.Invariant($"{Name} is taken up: {texts.Count} texts, {claims.Length} claims"));
        foreach (var (name, saved) in texts)
        {
            _texts[name] = saved;
            _unwritten.Add(name);
        }

        _claims.UnionWith(claims);
        if (IsDone)
            await module.OnDeleteData(Name);
        return _texts;
    }

    private bool IsDone => _unwritten.Count == 0 && _claims.Count == 0;

    private static (Dictionary<string, string> Texts, string[] Claims)? Read(string? text)
    {
        try
        {
            var journal = JsonNode.Parse(text ?? "", null, new() { AllowDuplicateProperties = false })!.AsObject();
            var texts = journal[TextsMember]!.AsObject().ToDictionary(entry => entry.Key, entry => entry.Value!.GetValue<string>());
            var claims = journal[ClaimsMember]!.AsArray().Select(claim => claim!.GetValue<string>()).ToArray();
            return (texts, claims);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or NullReferenceException)
        {
            return null;
        }
    }

    private string ToText() => new JsonObject
    {
        [TextsMember] = new JsonObject(_texts.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value))),
        [ClaimsMember] = new JsonArray([.. _claims.Select(claim => (JsonNode?)claim)]),
    }.ToJsonString();

    // Its names go on being saved through the journal until it is gone from the disk, or a cut in between could put one of
    // its texts over a newer one.
    private Task<bool> Delete() => InTurn(async module =>
    {
        var deleted = await module.OnDeleteData(Name);
        if (deleted && IsDone)
            _texts.Clear();
        return deleted;
    });

    // One write at a time, in order, so that the disk ends with the latest.
    private Task<bool> InTurn(Func<CloudSaveModule, Task<bool>> write)
    {
        var previous = _latest;
        return _latest = Next();

        async Task<bool> Next()
        {
            await previous;
            try
            {
                return await write(CloudPlatform.Instance.CloudSystem.SaveModule);
            }
            catch (Exception error)
            {
                OskanLog.Error(error);
                return false;
            }
        }
    }
}
