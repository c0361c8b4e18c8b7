/*
 * Append must be called in playing order, because each section starts at the bar where the
 * previous ones ended. It collects the section's chords first, since steps of the other phrases
 * may look up the chord sounding at their bar, then adds every step's notes to the shared list.
 */
namespace Tobrandel.Engine;

/// <summary>Lays sections end to end and spells their steps out as notes.</summary>
internal sealed class Arranger(IReadOnlyDictionary<string, Track> tracks, double barSeconds, float gain)
{
    private const float SoftLevel = 0.55f;

    private readonly List<(double Start, Chord Chord)> _chords = [];
    private int _barsDone;

    public List<Note> Notes { get; } = [];

    public void Append(Section section)
    {
        // Chord starts count from the section's own first bar, so none may carry over.
        _chords.Clear();
        foreach (Phrase.Step step in section.Phrases.GetValueOrDefault(Section.Chords)?.Fill(section.BarCount) ?? [])
            step.Line.Interpret(() => _chords.Add((step.Start, Chord.Parse(step.Text))));

        foreach ((string name, Phrase phrase) in section.Phrases.Where(pair => pair.Key != Section.Chords))
        {
            foreach (Phrase.Step step in phrase.Fill(section.BarCount))
                step.Line.Interpret(() => AddNotes(tracks[name], step));
        }

        _barsDone += section.BarCount;
    }

    private void AddNotes(Track track, Phrase.Step step)
    {
        // Rounded from the absolute position, so errors do not add up: 4 bars done, a step at 0.5
        // and 2-second bars give 9 s, frame 432000.
        int start = (int)Math.Round((_barsDone + step.Start) * barSeconds * Mixer.SampleRate);
        double held = (step.End - step.Start) * barSeconds;
        BusGains gains = track.Gains(step.Text.EndsWith('?') ? gain * SoftLevel : gain);

        foreach (string word in step.Text.TrimEnd('?').Split('+'))
        {
            foreach ((int from, int to) in Keys(word, track.Lowest, step.Start))
                Notes.Add(new Note(track.Instrument, start, held, Pitch.Hertz(from), Pitch.Hertz(to), gains));
        }
    }

    /// <summary>
    /// Only a word with exactly one '&gt;' glides, and both its ends must be pitches.
    /// </summary>
    private IEnumerable<(int From, int To)> Keys(string word, int lowest, double bar) => word.Split('>') switch
    {
        ["x"] => [Steady(lowest)],
        ["*"] => ChordAt(bar).Voicing(lowest).Select(Steady),
        [[>= '0' and <= '9', ..]] => [Steady(ChordAt(bar).Tone(word, lowest))],
        [var from, var to] => [(Pitch.Parse(from), Pitch.Parse(to))],
        _ => [Steady(Pitch.Parse(word))],
    };

    private static (int From, int To) Steady(int key) => (key, key);

    /// <summary>
    /// With chords at bars 0 and 2, bar 1.5 gets the first; before any chord, the default entry's
    /// null throws.
    /// </summary>
    private Chord ChordAt(double bar) =>
        _chords.FindLast(change => change.Start <= bar).Chord ?? throw new FormatException("There is no chord to follow.");
}
