namespace Tobrandel.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(Func<bool>? isOver, bool isEndOfFrame = false) => (IsOver, IsEndOfFrame) = (isOver, isEndOfFrame);

    public static Wait NextFrame => default;

    /// <summary>Goes on when this frame is laid out and finished, which is the time to read it back.</summary>
    public static Wait EndOfFrame => new(null, isEndOfFrame: true);

    internal Func<bool>? IsOver { get; }

    internal bool IsEndOfFrame { get; }

    /// <summary>Tests at once, and then once every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(condition);

    /// <summary>Waits in game time, which follows <see cref="Frame.TimeScale"/>.</summary>
    public static Wait Seconds(float seconds)
    {
        var end = Frame.Time + seconds;
        return new(() => Frame.Time >= end);
    }

    public static Wait RealSeconds(float seconds)
    {
        var end = Frame.RealTime + seconds;
        return new(() => Frame.RealTime >= end);
    }

    public static implicit operator Wait(Task task) => new(() => task.IsCompleted);

    public static implicit operator Wait(Routine routine) => new(() => !routine.IsRunning);
}
