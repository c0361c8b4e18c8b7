namespace Tobrandel.Engine;

/// <summary>The bars that one track, or the chords, has in a section. The steps of a bar share it equally.</summary>
internal sealed class Phrase
{
    private const string Hold = "-";
    private const string Rest = ".";

    private readonly List<(ScoreLine Line, string[] Steps)> _bars = [];

    public int BarCount => _bars.Count;

    public void Append(ScoreLine line)
    {
        foreach (string bar in line.Text.Split('|', StringSplitOptions.TrimEntries).Skip(1).Where(bar => bar.Length > 0))
            _bars.Add((line, ScoreLine.SplitWords(bar)));

        if (_bars.Count == 0)
            throw new FormatException("There is no bar.");
    }

    /// <summary>The sounding steps, with their holds, when the phrase repeats to fill a number of bars.</summary>
    public List<Step> Fill(int barCount)
    {
        if (barCount % BarCount != 0)
            throw _bars[^1].Line.Error($"{BarCount} bars do not repeat evenly in a section of {barCount}.");

        List<Step> steps = [];
        for (int bar = 0; bar < barCount; bar++)
        {
            (ScoreLine line, string[] words) = _bars[bar % BarCount];
            for (int i = 0; i < words.Length; i++)
            {
                double start = bar + (double)i / words.Length;
                double end = bar + (i + 1.0) / words.Length;
                if (words[i] != Hold)
                    steps.Add(new Step(line, words[i], start, end));
                else if (steps.Count > 0)
                    steps[^1] = steps[^1] with { End = end };
                else
                    throw line.Error("There is nothing to hold.");
            }
        }

        steps.RemoveAll(step => step.Text == Rest);
        return steps;
    }

    /// <summary>A word of a phrase and its span, in bars from the start of the section.</summary>
    public readonly record struct Step(ScoreLine Line, string Text, double Start, double End);
}
