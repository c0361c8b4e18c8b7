namespace Tobrandel.Engine;

/// <summary>Music or a sound. It is kept as notes and synthesised while it plays, so it is small and seekable.</summary>
public sealed class AudioClip
{
    private AudioClip(IEnumerable<Note> notes)
    {
        Notes = [.. notes.OrderBy(note => note.Start)];
        Frames = Notes.Max(note => note.End);
    }

    /// <summary>The seconds from the start until the last note has died away.</summary>
    public float Length => (float)Frames / Mixer.SampleRate;

    /// <summary>The notes in the order they start.</summary>
    internal Note[] Notes { get; }

    internal int Frames { get; }

    /// <summary>Reads a clip from the text of a score.</summary>
    /// <exception cref="FormatException">The score is not valid. The message names the line.</exception>
    public static AudioClip Parse(string score) => new(ScoreReader.Read(score));
}
