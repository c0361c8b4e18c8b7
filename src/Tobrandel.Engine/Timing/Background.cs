namespace Tobrandel.Engine;

/// <summary>Work off the frame loop. Its answer always arrives on the loop, and in a later frame.</summary>
public static class Background
{
    /// <summary>Runs work on another thread, where it must touch nothing of the running game.</summary>
    public static Task<T> Run<T>(Func<T> work) => Run(() => Task.FromResult(work()));

    /// <inheritdoc cref="Run{T}(Func{T})"/>
    public static async Task<T> Run<T>(Func<Task<T>> work)
    {
        var job = Task.Run(work);
        App.Current.Scheduler.Track(job);
        await Frame.Next();
        await Frame.After(job);
        return await job;
    }
}
