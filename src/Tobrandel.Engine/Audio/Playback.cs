namespace Tobrandel.Engine;

/// <summary>One playing of a clip. To pause or seek, stop it and play the clip again from the wanted time.</summary>
public sealed class Playback
{
    private const float RampSeconds = 0.025f;
    private const float GainStep = 1 / (RampSeconds * Mixer.SampleRate);

    private readonly AudioClip _clip;
    private volatile float _volume;
    private volatile bool _isStopped;

    // These belong to the audio thread.
    private int _position;
    private int _firstLiveNote;
    private float _gain;

    internal Playback(AudioClip clip, float fromSeconds, float volume)
    {
        _clip = clip;
        _position = Math.Clamp((int)Math.Round((double)fromSeconds * Mixer.SampleRate), 0, clip.Frames);
        Volume = volume;

        // From the top the notes' own attacks are the ramp, and a second one would blunt a click.
        _gain = _position == 0 ? Volume : 0;
    }

    /// <summary>The loudness, from 0 to 1. A change is ramped over a few milliseconds.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = value > 0 ? Math.Min(value, 1) : 0;
    }

    internal bool IsStopped => _isStopped;

    internal bool IsFinished => _position >= _clip.Frames || (_isStopped && _gain == 0);

    /// <summary>Fades out over a few milliseconds and ends for good.</summary>
    public void Stop() => _isStopped = true;

    internal void MixInto(Buses bus)
    {
        float target = _isStopped ? 0 : _volume;
        if (target > 0 || _gain > 0)
        {
            Span<float> room = stackalloc float[3 * bus.Length];
            Buses own = Buses.In(room, bus.Length);
            RenderNotes(own);
            if (_gain == target)
            {
                bus.Add(own, _gain);
            }
            else
            {
                Span<float> gains = stackalloc float[bus.Length];
                foreach (ref float gain in gains)
                    gain = _gain = Math.Clamp(target, _gain - GainStep, _gain + GainStep);
                bus.Add(own, gains);
            }
        }

        _position += bus.Length;
    }

    private void RenderNotes(Buses block)
    {
        Note[] notes = _clip.Notes;
        while (_firstLiveNote < notes.Length && notes[_firstLiveNote].End <= _position)
            _firstLiveNote++;

        foreach (ref readonly Note note in notes.AsSpan(_firstLiveNote))
        {
            if (note.Start >= _position + block.Length)
                break;

            int from = Math.Max(note.Start - _position, 0);
            int to = Math.Min(note.End - _position, block.Length);
            if (from < to)
                Synthesiser.Add(note, _position + from - note.Start, block.Slice(from, to - from));
        }
    }
}
