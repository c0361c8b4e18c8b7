namespace Tobrandel.Engine;

/// <summary>Runs a read, and runs it again whenever a bindable value that it touched is published.</summary>
internal sealed class Watcher : IDisposable
{
    [ThreadStatic]
    private static Watcher? s_reading;

    private readonly Action _read;
    private readonly Action? _changed;
    private readonly HashSet<Signal> _followed = [];
    private readonly HashSet<Signal> _touched = [];
    private bool _isReading;
    private bool _isDisposed;

    /// <param name="read">Runs at once and after every change.</param>
    /// <param name="changed">Runs after every change; what it reads is not followed.</param>
    public Watcher(Action read, Action? changed = null)
    {
        (_read, _changed) = (read, changed);
        Read();
    }

    internal static Watcher? Reading => s_reading;

    /// <summary>Until the result is disposed, nothing that is read is followed.</summary>
    public static Scope Suspend() => new(null);

    public void Dispose()
    {
        _isDisposed = true;
        foreach (var signal in _followed)
            signal.Remove(this);
        _followed.Clear();
    }

    internal void Follow(Signal signal)
    {
        if (!_isDisposed && _touched.Add(signal) && _followed.Add(signal))
            signal.Add(this);
    }

    internal void Wake()
    {
        if (_isDisposed || _isReading)
            return;
        Read();
        if (_changed is not null)
            App.Guard(_changed);
    }

    private void Read()
    {
        _isReading = true;
        _touched.Clear();
        App.Guard(this, static watcher =>
        {
            using var reading = new Scope(watcher);
            watcher._read();
        });
        _isReading = false;
        foreach (var signal in _followed.Where(signal => !_touched.Contains(signal)).ToArray())
        {
            _followed.Remove(signal);
            signal.Remove(this);
        }
    }

    public readonly ref struct Scope
    {
        private readonly Watcher? _outer;

        internal Scope(Watcher? watcher) => (_outer, s_reading) = (s_reading, watcher);

        public void Dispose() => s_reading = _outer;
    }
}
