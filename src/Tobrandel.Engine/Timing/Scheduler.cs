/*
 * Holds the clocks, the waiting routines, the posted callbacks and the tracked tasks. BeginFrame
 * moves the clocks and the frame number on, and Resume polls routines whose waits read them.
 * Callbacks may be posted from other threads, but they run on the thread that calls RunPosted.
 */
using System.Collections.Concurrent;

namespace Tobrandel.Engine;

/// <summary>Keeps the frame clock and resumes routines and tasks on the frame loop.</summary>
internal sealed class Scheduler : SynchronizationContext
{
    private const float LongestFrame = 0.1f;

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly List<Routine> _routines = [];
    private readonly List<Task> _jobs = [];
    private float _fixedDebt;
    private double _time;
    private double _realTime;

    public long FrameNumber { get; private set; }

    public float TimeScale { get; set; } = 1;

    public float RealDelta { get; private set; }

    public float Delta { get; private set; }

    public float Time => (float)_time;

    public float RealTime => (float)_realTime;

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue(() => callback(state));

    public override SynchronizationContext CreateCopy() => this;

    public void BeginFrame(float seconds)
    {
        FrameNumber++;
        RealDelta = seconds;
        // Only game time is capped and scaled: a 0.5 s frame at scale 1 adds 0.1 s to Time but 0.5
        // s to RealTime.
        Delta = Math.Min(seconds, LongestFrame) * TimeScale;
        _realTime += RealDelta;
        _time += Delta;
        _fixedDebt += Delta;
        _jobs.RemoveAll(job => job.IsCompleted);
    }

    public bool TakeFixedStep()
    {
        if (_fixedDebt < Frame.FixedDelta)
            return false;
        // The remainder carries over: 0.05 s owed gives two steps and leaves about 0.01 s.
        _fixedDebt -= Frame.FixedDelta;
        return true;
    }

    public void RunPosted()
    {
        // The count is read first, so a callback posted by a running one waits for the next call.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
            App.Guard(action);
    }

    public void Add(Routine routine) => _routines.Add(routine);

    public void Resume(bool endOfFrame)
    {
        // By index: a routine may start others.
        for (var i = 0; i < _routines.Count; i++)
            _routines[i].Poll(endOfFrame);
        _routines.RemoveAll(routine => !routine.IsRunning);
    }

    public void Track(Task job) => _jobs.Add(job);

    public void WaitForJobs()
    {
        // SuppressThrowing keeps a failed or cancelled task from ending the loop.
        foreach (var job in _jobs)
            job.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }
}
