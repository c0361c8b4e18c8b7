namespace Tobrandel.Engine;

/// <summary>The calendar time of the host.</summary>
public static class Clock
{
    public static DateTime UtcNow => App.Current.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => App.Current.Host.Clock.GetLocalNow().DateTime;
}
