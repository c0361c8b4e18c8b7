namespace Tobrandel.Tools;

/// <summary>What the game holds in memory, as the system and the runtime count it.</summary>
internal static class Memory
{
    private const int Rounds = 50;
    private const int FirstCounted = 5;

    /// <summary>The peak resident size of this process in megabytes, over a tour drawn into a window of that width.</summary>
    /// <remarks>Only true in a process that has done nothing before.</remarks>
    public static double PeakOverTour(int width)
    {
        using var player = Tour.PlayerOf(LanguageType.Eng);
        using var window = new TimedWindow(player, width);
        Tour.Play(player, _ => { });
        return Megabytes(Status("VmHWM"));
    }

    /// <summary>
    /// Growth in percent from the fifth to the last round of home, editor, booth and home: resident, then managed, each taken
    /// after a full collection.
    /// </summary>
    public static (double Resident, double Managed) Growth(int width, TextWriter notes)
    {
        using var player = new Player().StartAtHome();
        using var window = new TimedWindow(player, width);
        player.NewCharacter();
        player.SaveCharacter();
        player.ArriveHome();
        (long Resident, long Managed) first = default;
        for (var round = 1; round <= Rounds; round++)
        {
            player.EditCharacter();
            player.Click(Icons.Back);
            player.ArriveHome();
            player.PoseCharacter();
            player.Click(Icons.Back);
            player.ArriveHome();
            if (round == FirstCounted)
                first = Settled();
        }

        var last = Settled();
        notes.WriteLine(FormattableString.Invariant(
            $"  rounds {FirstCounted} to {Rounds}: resident {Megabytes(first.Resident):0.0} to {Megabytes(last.Resident):0.0} MB, managed {Megabytes(first.Managed):0.0} to {Megabytes(last.Managed):0.0} MB"));
        return (Percent(first.Resident, last.Resident), Percent(first.Managed, last.Managed));
    }

    private static (long Resident, long Managed) Settled()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        var managed = GC.GetTotalMemory(forceFullCollection: true);
        return (Status("VmRSS"), managed);
    }

    private static double Percent(long before, long after) => 100.0 * (after - before) / before;

    private static double Megabytes(long bytes) => bytes / (1024.0 * 1024);

    // In bytes, from a line such as "VmHWM:  123456 kB".
    private static long Status(string field) => 1024 * long.Parse(File.ReadLines("/proc/self/status")
        .First(line => line.StartsWith(field + ':', StringComparison.Ordinal))[(field.Length + 1)..].Trim().Split(' ')[0]);
}
