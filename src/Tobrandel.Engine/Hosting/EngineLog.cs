namespace Tobrandel.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The run's log. It goes to a file when that can be written, and to whoever listens.</summary>
public sealed class EngineLog : IDisposable
{
    private StreamWriter? _file;

    internal EngineLog(string path) => Disk.Try(() =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        _file = new StreamWriter(path) { AutoFlush = true };
    });

    public event Action<LogLevel, string>? Written;

    public void Info(object? message) => Write(LogLevel.Info, message);

    public void Warning(object? message) => Write(LogLevel.Warning, message);

    public void Error(object? message) => Write(LogLevel.Error, message);

    public void Dispose()
    {
        Disk.Try(() => _file?.Dispose());
        _file = null;
    }

    private void Write(LogLevel level, object? message)
    {
        var text = message?.ToString() ?? "Null";
        if (!Disk.Try(() => _file?.WriteLine($"{Clock.LocalNow:HH:mm:ss.fff} {level,-7} {text}")))
            Dispose();
        Written?.Invoke(level, text);
    }
}
