namespace Tobrandel.Engine;

/// <summary>A small, dark room: three diffusers into four delay lines that feed one another.</summary>
internal sealed class Reverb
{
    private const float Diffusion = 0.62f;
    private const float Feedback = 0.8f;
    private const float Brightness = 0.4f;
    private const float OutputLevel = 0.26f;

    // Keeps a dying tail out of the denormal range, where arithmetic is many times slower.
    private const float DenormalGuard = 1e-18f;

    // Prime lengths, so that the echoes do not line up into a pitch.
    private readonly DelayLine[] _diffusers = [new(241), new(379), new(613)];
    private readonly DelayLine _a = new(1601), _b = new(1949), _c = new(2311), _d = new(2749);

    /// <summary>Adds what the room makes of the reverb bus to the left and right buses.</summary>
    /// <remarks>A block is shorter than every line, so each line gives out a whole block before it takes any of it in.</remarks>
    public void AddTo(Buses bus)
    {
        int frames = bus.Length;
        Span<float> signal = stackalloc float[frames];
        for (int i = 0; i < frames; i++)
            signal[i] = bus.Reverb[i] + DenormalGuard;

        Span<float> delayed = stackalloc float[frames];
        Span<float> fed = stackalloc float[frames];
        foreach (DelayLine diffuser in _diffusers)
        {
            diffuser.Read(delayed);
            for (int i = 0; i < frames; i++)
            {
                fed[i] = signal[i] + (Diffusion * delayed[i]);
                signal[i] = delayed[i] - (Diffusion * fed[i]);
            }

            diffuser.Write(fed);
        }

        Span<float> a = stackalloc float[frames], b = stackalloc float[frames];
        Span<float> c = stackalloc float[frames], d = stackalloc float[frames];
        _a.Read(a);
        _b.Read(b);
        _c.Read(c);
        _d.Read(d);

        // A Hadamard matrix, which keeps the energy when it is halved. Each line is darkened as it is fed, all four together,
        // so that none waits for another.
        const float scale = Feedback / 2;
        (float dampedA, float dampedB, float dampedC, float dampedD) = (_a.Damped, _b.Damped, _c.Damped, _d.Damped);
        for (int i = 0; i < frames; i++)
        {
            float input = signal[i];
            (float oldA, float oldB, float oldC, float oldD) = (a[i], b[i], c[i], d[i]);
            bus.Left[i] += OutputLevel * (oldA + oldD);
            bus.Right[i] += OutputLevel * (oldB + oldC);
            a[i] = dampedA += Brightness * ((scale * (oldA + oldB + oldC + oldD)) + input - dampedA);
            b[i] = dampedB += Brightness * ((scale * (oldA - oldB + oldC - oldD)) - input - dampedB);
            c[i] = dampedC += Brightness * ((scale * (oldA + oldB - oldC - oldD)) + input - dampedC);
            d[i] = dampedD += Brightness * ((scale * (oldA - oldB - oldC + oldD)) + input - dampedD);
        }

        (_a.Damped, _b.Damped, _c.Damped, _d.Damped) = (dampedA, dampedB, dampedC, dampedD);
        _a.Write(a);
        _b.Write(b);
        _c.Write(c);
        _d.Write(d);
    }

    private sealed class DelayLine(int frames)
    {
        private readonly float[] _samples = new float[frames];
        private int _index;

        /// <summary>The last sample that went in, darkened: a feedback line keeps its own.</summary>
        public float Damped { get; set; }

        /// <summary>What the line gives out over the next frames: what it took in a line's length ago.</summary>
        public void Read(Span<float> output)
        {
            int first = Math.Min(output.Length, _samples.Length - _index);
            _samples.AsSpan(_index, first).CopyTo(output);
            _samples.AsSpan(0, output.Length - first).CopyTo(output[first..]);
        }

        /// <summary>Takes in the frames that were just read out.</summary>
        public void Write(ReadOnlySpan<float> input)
        {
            int first = Math.Min(input.Length, _samples.Length - _index);
            input[..first].CopyTo(_samples.AsSpan(_index));
            input[first..].CopyTo(_samples);
            _index = (_index + input.Length) % _samples.Length;
        }
    }
}
