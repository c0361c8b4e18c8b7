namespace Tobrandel.Engine;

/// <summary>The frame clock, and waits for tasks. Unlike a component's routine, a task outlives its scene.</summary>
public static class Frame
{
    public const float FixedDelta = 0.02f;

    public static long Number => Scheduler.FrameNumber;

    /// <summary>The length of this frame in game time.</summary>
    public static float Delta => Scheduler.Delta;

    internal static float RealDelta => Scheduler.RealDelta;

    /// <summary>Game seconds since the run began.</summary>
    public static float Time => Scheduler.Time;

    public static float RealTime => Scheduler.RealTime;

    public static float TimeScale
    {
        get => Scheduler.TimeScale;
        set => Scheduler.TimeScale = value;
    }

    private static Scheduler Scheduler => App.Current.Scheduler;

    public static Task Next() => After(Wait.NextFrame);

    /// <inheritdoc cref="Wait.Until"/>
    public static Task Until(Func<bool> condition) => After(Wait.Until(condition));

    public static Task Delay(float seconds) => After(Wait.Seconds(seconds));

    public static Task After(Wait wait)
    {
        var done = new TaskCompletionSource();
        new Routine(Steps()).Start();
        return done.Task;

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            done.SetResult();
        }
    }

    /// <summary>Lets a task run on its own; an error in it is logged.</summary>
    public static async void Forget(this Task task) => await task;
}
