namespace Tobrandel.Tools;

/// <summary>
/// Measures how quick and how lean the game is, in this build, on its real scenes and content. Prints a line of a name and a
/// figure for each measure, and notes how each came about on the error stream.
/// </summary>
public static class Bench
{
    private const int Small = 540;
    private const int Large = 1080;

    public static void Measure(string folder)
    {
        Directory.CreateDirectory(folder);
        var notes = Console.Error;
        List<string> lines = [];

        // First of all, while the process has held nothing else.
        Print("memory_mb", Memory.PeakOverTour(Small));
        var growth = Memory.Growth(Small, notes);
        notes.WriteLine(FormattableString.Invariant($"  managed growth {growth.Managed:0.0}%"));

        Print("frame_540_ms", Frames.Worst(Small, notes));
        Print("frame_1080_ms", Frames.Booth(Large));
        Print("wear_ms", Statistics.Percentile(Noted("wear", Responses.Wear(Large)), 95));
        Print("tab_ms", Statistics.Percentile(Noted("tab", Responses.Tab(Large)), 95));
        Print("export_ms", Statistics.Median(Noted("export", Export.Times(notes))));
        using (var window = new RealWindow(Path.Combine(folder, "window")))
        {
            Print("first_frame_ms", Statistics.Median(Noted("first frame", window.FirstFrames(5))));
            Print("idle_cpu_percent", window.IdleCpu(TimeSpan.FromSeconds(10), notes));
        }

        Print("growth_percent", growth.Resident);
        File.WriteAllLines(Path.Combine(folder, "bench.txt"), lines);

        void Print(string name, double value)
        {
            lines.Add(FormattableString.Invariant($"{name} {value:0.0}"));
            Console.WriteLine(lines[^1]);
        }

        List<double> Noted(string name, List<double> samples)
        {
            notes.WriteLine(FormattableString.Invariant(
                $"  {name}: {samples.Count} samples, first {samples[0]:0.0}, median {Statistics.Median(samples):0.0}, max {samples.Max():0.0} ms"));
            return samples;
        }
    }
}
