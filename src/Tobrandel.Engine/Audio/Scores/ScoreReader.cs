/*
 * Turns score text into notes in two stages. Read passes the lines in order to ReadLine, which
 * fills the tables of tracks and sections, the order of play and the settings; Arrange then hands
 * these to an Arranger and returns its notes. A name must be declared on an earlier line than its
 * use. Tempo, beats and gain are looked at only after the last line, so the last value given holds
 * for the whole score.
 */
using System.Globalization;

namespace Tobrandel.Engine;

/// <summary>Reads the score format, which content/audio/README.md describes.</summary>
internal sealed class ScoreReader
{
    private readonly Dictionary<string, Track> _tracks = [];
    private readonly Dictionary<string, Section> _sections = [];
    private readonly List<Section> _order = [];
    private Section? _section;
    private float _tempo = 120;
    private float _beats = 4;
    private float _decibels;

    /// <summary>The notes of a score, of which there is at least one.</summary>
    public static List<Note> Read(string score)
    {
        var reader = new ScoreReader();
        // The trimmed end makes the last element the last line with text, which the no-note error
        // names. Split yields one element even for an empty score, so that element exists.
        ScoreLine[] lines = [.. score.TrimEnd().Split('\n').Select((text, index) => new ScoreLine(index + 1, text.Trim()))];
        foreach (ScoreLine line in lines)
            line.Interpret(() => reader.ReadLine(line));

        List<Note> notes = reader.Arrange();
        return notes.Count > 0 ? notes : throw lines[^1].Error("The score plays no note.");
    }

    private void ReadLine(ScoreLine line)
    {
        switch (ScoreLine.SplitWords(line.Text))
        {
            case [] or [['#', ..], ..]:
                break;
            // Tested ahead of the keywords, so a track may even be called "tempo": the bar sign as
            // second word decides.
            case [var name, "|", ..]:
                if (name != Section.Chords && !_tracks.ContainsKey(name))
                    throw new FormatException($"There is no track '{name}'.");

                (_section ?? throw new FormatException("Bars belong in a section.")).Append(name, line);
                break;
            case ["tempo", var tempo]:
                _tempo = Number(tempo, 20, 1000);
                break;
            case ["beats", var beats]:
                _beats = Number(beats, 1, 16);
                break;
            case ["gain", var decibels]:
                _decibels = Number(decibels, -60, 12);
                break;
            case ["track", var name, var instrument, .. var options]:
                // Options apply from left to right, so the later of two settings of one option
                // wins.
                Declare(_tracks, name, options.Aggregate(new Track(Find(Instruments.ByName, instrument, "instrument")), With));
                break;
            case ["section", var name]:
                Declare(_sections, name, _section = new Section(null));
                break;
            case ["section", var name, "like", var basis]:
                // Find runs before the name is declared, so a section cannot be like itself.
                Declare(_sections, name, _section = new Section(Find(_sections, basis, "section")));
                break;
            case ["play", .. var names]:
                _order.AddRange(names.Select(name => Find(_sections, name, "section")));
                break;
            default:
                throw new FormatException($"'{line.Text}' is not understood.");
        }
    }

    private List<Note> Arrange()
    {
        // At 120 beats a minute and 4 beats a bar, a bar lasts 60 * 4 / 120 = 2 seconds. A gain of
        // -20 decibels becomes 10^-1 = 0.1.
        var arranger = new Arranger(_tracks, barSeconds: 60.0 * _beats / _tempo, gain: MathF.Pow(10, _decibels / 20));
        _order.ForEach(arranger.Append);
        return arranger.Notes;
    }

    private static Track With(Track track, string option) => option.Split('=') switch
    {
        ["volume", var volume] => track with { Volume = Number(volume, 0, 1) },
        ["pan", var pan] => track with { Pan = Number(pan, -1, 1) },
        ["reverb", var reverb] => track with { Reverb = Number(reverb, 0, 1) },
        ["from", var note] => track with { Lowest = Pitch.Parse(note) },
        _ => throw new FormatException($"'{option}' is not an option of a track."),
    };

    /// <summary>
    /// The invariant culture keeps the point as decimal sign whatever the machine's settings. NaN
    /// fails both comparisons, so it is refused like a number out of range.
    /// </summary>
    private static float Number(string text, float min, float max) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && value >= min && value <= max
            ? value
            : throw new FormatException($"'{text}' is not a number from {min} to {max}.");

    private static T Find<T>(IReadOnlyDictionary<string, T> declared, string name, string kind) =>
        declared.TryGetValue(name, out T? found) ? found : throw new FormatException($"There is no {kind} '{name}'.");

    private static void Declare<T>(Dictionary<string, T> declared, string name, T value)
    {
        if (!declared.TryAdd(name, value))
            throw new FormatException($"'{name}' is declared twice.");
    }
}
