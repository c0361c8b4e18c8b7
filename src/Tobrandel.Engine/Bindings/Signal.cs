namespace Tobrandel.Engine;

/// <summary>The change notice of one value. A read calls <see cref="Track"/>, and a write <see cref="Notify"/>.</summary>
internal sealed class Signal
{
    private readonly List<Watcher> _watchers = [];

    public void Track() => Watcher.Reading?.Follow(this);

    public void Notify()
    {
        foreach (var watcher in _watchers.ToArray())
            watcher.Wake();
    }

    internal void Add(Watcher watcher) => _watchers.Add(watcher);

    internal void Remove(Watcher watcher) => _watchers.Remove(watcher);
}
