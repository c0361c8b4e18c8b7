using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Tobrandel.Engine;

/// <summary>A map in order of insertion. Every read of it is followed, and every change is published.</summary>
public sealed class BindableMap<TKey, TValue> : IReadOnlyDictionary<TKey, TValue> where TKey : notnull
{
    private readonly OrderedDictionary<TKey, TValue> _entries = [];
    private readonly Signal _changed = new();

    public int Count => Tracked.Count;

    public IEnumerable<TKey> Keys => Tracked.Keys;

    public IEnumerable<TValue> Values => Tracked.Values;

    private OrderedDictionary<TKey, TValue> Tracked
    {
        get
        {
            _changed.Track();
            return _entries;
        }
    }

    /// <summary>Setting a key that is already there keeps its place.</summary>
    public TValue this[TKey key]
    {
        get => Tracked[key];
        set
        {
            _entries[key] = value;
            _changed.Notify();
        }
    }

    public bool ContainsKey(TKey key) => Tracked.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => Tracked.TryGetValue(key, out value);

    /// <summary>False, and no change, when the key is taken.</summary>
    public bool TryAdd(TKey key, TValue value) => PublishIf(_entries.TryAdd(key, value));

    public bool Remove(TKey key) => PublishIf(_entries.Remove(key));

    public void Clear()
    {
        _entries.Clear();
        _changed.Notify();
    }

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => Tracked.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private bool PublishIf(bool changed)
    {
        if (changed)
            _changed.Notify();
        return changed;
    }
}
