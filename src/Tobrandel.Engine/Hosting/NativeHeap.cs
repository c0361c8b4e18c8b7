using System.Runtime.InteropServices;

namespace Tobrandel.Engine;

/// <summary>Keeps the C library's heap, where pictures are drawn, from holding on to memory that was given back.</summary>
internal static class NativeHeap
{
    private const int ArenaMax = -8;
    private const int MmapThreshold = -3;

    /// <summary>
    /// With an arena for every thread that rasterises, and a threshold for mapping that rises with every large picture freed,
    /// freed pixels stayed resident: a fifth of the peak.
    /// </summary>
    public static void Tune() => Call(() =>
    {
        _ = SetOption(ArenaMax, 2);
        _ = SetOption(MmapThreshold, 128 << 10);
    });

    /// <summary>Hands what is free in the heap back to the system, as a screen that has gone leaves much of it.</summary>
    public static void Trim() => Call(() => _ = TrimHeap(0));

    private static void Call(Action action)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            action();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which has ways of its own.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int TrimHeap(nuint pad);
}
