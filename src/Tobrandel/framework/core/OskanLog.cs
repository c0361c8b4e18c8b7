namespace OskanWork;

/// <summary>The game's way to the log. The debug operations write only when the settings ask for it.</summary>
public static class OskanLog
{
    public static void Log(object? message) => App.Current.Log.Info(message);

    public static void LogFormat(string format, params object?[] arguments) => Log(Fill(format, arguments));

    public static void Warning(object? message) => App.Current.Log.Warning(message);

    public static void Error(object? message) => App.Current.Log.Error(message);

    public static void DebugLog(object? message)
    {
        if (OskanUtil.IsDebug)
            Log(message);
    }

    public static void DebugLogFormat(string format, params object?[] arguments)
    {
        if (OskanUtil.IsDebug)
            LogFormat(format, arguments);
    }

    public static void DebugError(object? message)
    {
        if (OskanUtil.IsDebug)
            Error(message);
    }

    public static void DebugErrorFormat(string format, params object?[] arguments)
    {
        if (OskanUtil.IsDebug)
            Error(Fill(format, arguments));
    }

    /// <summary>A format that does not fit its arguments is written as it stands, followed by them, rather than thrown.</summary>
    private static string Fill(string format, object?[] arguments)
    {
        try
        {
            return string.Format(format, arguments);
        }
        catch (FormatException)
        {
            return $"{format} [{string.Join(", ", arguments)}]";
        }
    }
}
