namespace Tobrandel.Engine;

/// <summary>A chord symbol such as "F#m7", from which an accompaniment takes its notes.</summary>
internal sealed class Chord(int root, int[] intervals)
{
    public static Chord Parse(string symbol) =>
        Pitch.ReadClass(symbol, out string quality) is { } root && Intervals(quality) is { } intervals
            ? new Chord(root, intervals)
            : throw new FormatException($"'{symbol}' is not a chord.");

    /// <summary>
    /// Three tones, folded into one octave so that successive chords move by small steps. A chord of four leaves its root
    /// to the bass, because folded it could land a semitone from the seventh.
    /// </summary>
    public IEnumerable<int> Voicing(int lowest) =>
        intervals.TakeLast(3).Select(interval => Pitch.AtOrAbove(lowest, root + interval));

    /// <summary>One tone, counted up from the first root at or above <paramref name="lowest"/>.</summary>
    public int Tone(string degree, int lowest) => Pitch.AtOrAbove(lowest, root) + degree switch
    {
        "1" => 0,
        "3" => intervals[1],
        "5" => intervals[2],
        "7" => intervals.Length > 3 ? intervals[3] : Pitch.Octave,
        "8" => Pitch.Octave,
        "10" => Pitch.Octave + intervals[1],
        "12" => Pitch.Octave + intervals[2],
        _ => throw new FormatException($"'{degree}' is not a chord tone."),
    };

    private static int[]? Intervals(string quality) => quality switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "sus4" => [0, 5, 7],
        "6" => [0, 4, 7, 9],
        "m6" => [0, 3, 7, 9],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "7sus4" => [0, 5, 7, 10],
        _ => null,
    };
}
