namespace Tobrandel.Engine;

/// <summary>A stretch of a score: a phrase for each track that plays in it, and the chords they follow.</summary>
/// <param name="basis">The section whose phrases this one keeps unless it has its own.</param>
internal sealed class Section(Section? basis)
{
    /// <summary>The name that the chords go by among the tracks.</summary>
    public const string Chords = "chords";

    private readonly Dictionary<string, Phrase> _own = [];

    public Dictionary<string, Phrase> Phrases { get; } = new(basis?.Phrases ?? []);

    public int BarCount => Phrases.Values.Select(phrase => phrase.BarCount).DefaultIfEmpty().Max();

    public void Append(string name, ScoreLine line)
    {
        if (!_own.TryGetValue(name, out Phrase? phrase))
            Phrases[name] = _own[name] = phrase = new Phrase();

        phrase.Append(line);
    }
}
