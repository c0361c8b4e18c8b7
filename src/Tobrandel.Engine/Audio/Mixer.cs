namespace Tobrandel.Engine;

/// <summary>Synthesises every playing clip into one stereo stream, through a shared reverb and a soft limiter.</summary>
public sealed class Mixer
{
    /// <summary>The frames in a second of output.</summary>
    public const int SampleRate = 48000;

    private const int MaxPlaybacks = 32;
    private const float LimiterKnee = 0.7f;
    private const float LimiterCeiling = 0.98f;

    // The two threads share only the waiting list, so the frame loop never waits for synthesis.
    private readonly Lock _waitingLock = new();
    private readonly List<Playback> _waiting = new(MaxPlaybacks);
    private readonly List<Playback> _playing = new(MaxPlaybacks);
    private readonly Reverb _reverb = new();

    /// <summary>Starts a clip. It is heard from the next <see cref="Render"/>.</summary>
    /// <param name="clip">What to play.</param>
    /// <param name="fromSeconds">Where in the clip to start.</param>
    /// <param name="volume">The first value of <see cref="Playback.Volume"/>.</param>
    public Playback Play(AudioClip clip, float fromSeconds, float volume)
    {
        var playback = new Playback(clip, fromSeconds, volume);
        lock (_waitingLock)
        {
            // With no audio device nothing else ever empties this list.
            _waiting.RemoveAll(static waiting => waiting.IsStopped);
            if (_waiting.Count == MaxPlaybacks)
                _waiting.RemoveAt(0);

            _waiting.Add(playback);
        }

        return playback;
    }

    /// <summary>Overwrites the buffer with the next frames of output. Call it from one thread; it allocates nothing.</summary>
    /// <param name="interleavedStereo">Pairs of left and right samples, which come out between -1 and 1.</param>
    public void Render(Span<float> interleavedStereo)
    {
        AdmitWaiting();

        Span<float> room = stackalloc float[3 * Synthesiser.BlockFrames];
        while (interleavedStereo.Length >= 2)
        {
            int frames = Math.Min(Synthesiser.BlockFrames, interleavedStereo.Length / 2);
            RenderBlock(Buses.In(room, frames), interleavedStereo);
            interleavedStereo = interleavedStereo[(2 * frames)..];
        }
    }

    private void AdmitWaiting()
    {
        lock (_waitingLock)
        {
            foreach (Playback playback in _waiting)
            {
                if (!playback.IsStopped && _playing.Count < MaxPlaybacks)
                    _playing.Add(playback);
            }

            _waiting.Clear();
        }
    }

    private void RenderBlock(Buses bus, Span<float> output)
    {
        bus.Clear();
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            _playing[i].MixInto(bus);
            if (_playing[i].IsFinished)
                _playing.RemoveAt(i);
        }

        _reverb.AddTo(bus);
        for (int i = 0; i < bus.Length; i++)
        {
            output[2 * i] = Limit(bus.Left[i]);
            output[2 * i + 1] = Limit(bus.Right[i]);
        }
    }

    private static float Limit(float sample)
    {
        const float headroom = LimiterCeiling - LimiterKnee;
        float excess = Math.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
