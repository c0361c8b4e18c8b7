/*
 * Creates the cores in list order, giving each its own child node and initializing it before the
 * next is made.
 */
using System.Diagnostics;

namespace OskanWork.Core;

/// <summary>Owns the cores.</summary>
public sealed class OskanDevice : Component
{
    private readonly List<OskanCore> _cores = [];

    public bool OnLoadComplete { get; private set; }

    public void OnSetting(OskanCoreSetting? setting)
    {
        if (setting is null || OnLoadComplete)
            return;
        var started = Stopwatch.GetTimestamp();
        foreach (var template in setting.CoreList)
        {
            var core = template();
            OskanLog.Log(core.GetType().Name);
            Node.Add(new Node(core.GetType().Name, core));
            // Must precede OnInitalizedCore, or the core could not find itself through GetCore.
            _cores.Add(core);
            core.OnInitalizedCore();
        }

        OskanLog.DebugLog(Stopwatch.GetElapsedTime(started));
        OnLoadComplete = true;
    }

    /// <summary>
    /// Compares exact types, so asking for a base class gives null.
    /// </summary>
    public T? GetCore<T>() where T : OskanCore => (T?)_cores.Find(static core => core.GetType() == typeof(T));
}
