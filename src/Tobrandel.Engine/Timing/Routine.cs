/*
 * Runs an iterator of waits piece by piece across frames. Start advances it at once and registers
 * it with the scheduler only if it is left waiting; Poll resumes it once that wait is over.
 * IsRunning turns false at the end, on Stop or on an error.
 */
namespace Tobrandel.Engine;

/// <summary>Work spread over frames, as an iterator of <see cref="Wait"/>s. Starting it runs it up to its first wait.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly Scheduler _scheduler = App.Current.Scheduler;
    private long _polledIn;

    internal Routine(IEnumerable<Wait> steps) => _steps = steps.GetEnumerator();

    public bool IsRunning { get; private set; }

    public void Stop() => IsRunning = false;

    internal Routine Start()
    {
        IsRunning = true;
        _polledIn = _scheduler.FrameNumber;
        App.Guard(this, static routine => routine.Advance());
        if (IsRunning)
            _scheduler.Add(this);
        return this;
    }

    internal void Poll(bool endOfFrame)
    {
        // Start stamps the frame too, so a routine begun mid-frame is next tested in a later
        // frame, unless it waits for the end of this one.
        if (!IsRunning || _steps.Current.IsEndOfFrame != endOfFrame || (!endOfFrame && _polledIn == _scheduler.FrameNumber))
            return;
        _polledIn = _scheduler.FrameNumber;
        App.Guard(this, static routine => routine.Advance(routine._steps.Current.IsOver));
    }

    private void Advance(Func<bool>? isOver = null)
    {
        var isWaiting = false;
        try
        {
            isWaiting = isOver?.Invoke() == false;
            // A null test means wait when just yielded but go on when polled, so NextFrame lasts
            // one poll.
            while (!isWaiting && IsRunning && _steps.MoveNext())
                isWaiting = _steps.Current.IsOver?.Invoke() != true;
        }
        finally
        {
            IsRunning &= isWaiting;
        }
    }
}
