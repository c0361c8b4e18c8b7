namespace Tobrandel.Engine;

/// <summary>Note names and key numbers. A key is a count of semitones in which middle C, written C4, is 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    /// <summary>Reads a name with its octave, such as "F#4".</summary>
    public static int Parse(string name) =>
        ReadClass(name, out string rest) is { } pitchClass && rest is [>= '0' and <= '8' and var octave]
            ? pitchClass + Octave * (octave - '0' + 1)
            : throw new FormatException($"'{name}' is not a note.");

    /// <summary>Reads the letter and accidental that start a text, as semitones above C.</summary>
    public static int? ReadClass(string text, out string rest)
    {
        rest = text;
        if (text is not [>= 'A' and <= 'G', ..])
            return null;

        int accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = text[(1 + Math.Abs(accidental))..];
        return Letters.IndexOf(text[0], StringComparison.Ordinal) + accidental;
    }

    /// <summary>The lowest key of a pitch class that is not below <paramref name="lowest"/>.</summary>
    public static int AtOrAbove(int lowest, int pitchClass) => lowest + ((pitchClass - lowest) % Octave + Octave) % Octave;

    public static double Hertz(int key) => 440 * Math.Pow(2, (key - 69) / (double)Octave);
}
