namespace Tobrandel.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// The run's log. It goes to a file when that can be written, and to whoever listens. The previous run's file is kept beside it,
/// since the run that most needs reading is one that crashed, and the restart comes before anyone looks.
/// </summary>
public sealed class EngineLog : IDisposable
{
    public const string FileName = "log.txt";
    public const string PreviousFileName = "log.previous.txt";

    private StreamWriter? _file;

    internal EngineLog(string folder) => Disk.Try(() =>
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        if (File.Exists(path))
            File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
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
