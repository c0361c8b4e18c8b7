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

    public (float Left, float Right) Next(float input)
    {
        input += DenormalGuard;
        foreach (DelayLine diffuser in _diffusers)
        {
            float delayed = diffuser.Output;
            float fed = input + Diffusion * delayed;
            diffuser.Push(fed);
            input = delayed - Diffusion * fed;
        }

        // A Hadamard matrix, which keeps the energy when it is halved.
        const float scale = Feedback / 2;
        float a = _a.Output, b = _b.Output, c = _c.Output, d = _d.Output;
        _a.PushDamped(scale * (a + b + c + d) + input);
        _b.PushDamped(scale * (a - b + c - d) - input);
        _c.PushDamped(scale * (a + b - c - d) + input);
        _d.PushDamped(scale * (a - b - c + d) + input);
        return (OutputLevel * (a + d), OutputLevel * (b + c));
    }

    private sealed class DelayLine(int frames)
    {
        private readonly float[] _samples = new float[frames];
        private int _index;
        private float _damped;

        public float Output => _samples[_index];

        public void Push(float sample)
        {
            _samples[_index] = sample;
            if (++_index == _samples.Length)
                _index = 0;
        }

        public void PushDamped(float sample) => Push(_damped += Brightness * (sample - _damped));
    }
}
