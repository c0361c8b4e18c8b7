/*
 * Fills a loop with filtered noise once, in the constructor; the synthesiser then reads samples by
 * clip frame and scales them by LevelAt, so any block can be computed on its own.
 */
namespace Tobrandel.Engine;

/// <summary>A decaying burst of band-passed noise. It is filtered ahead of time, so reading it needs no state.</summary>
internal sealed class NoiseBand
{
    private const int LoopFrames = 1 << 14;

    private readonly float[] _loop = new float[LoopFrames];
    private readonly float _level;
    private readonly float _decay;

    public NoiseBand(float lowHertz, float highHertz, float level, float decay)
    {
        // The seed must not be zero, which xorshift would never leave. As it is fixed, each band
        // gets the same noise on every run.
        uint xorshift = 0x9E3779B9;
        float belowLow = 0, once = 0, twice = 0;
        float lowCut = Smoothing(lowHertz), highCut = Smoothing(highHertz);
        for (int i = 0; i < LoopFrames; i++)
        {
            xorshift ^= xorshift << 13;
            xorshift ^= xorshift >> 17;
            xorshift ^= xorshift << 5;
            once += highCut * ((int)xorshift / (float)int.MaxValue - once);
            twice += highCut * (once - twice);
            belowLow += lowCut * (twice - belowLow);
            _loop[i] = twice - belowLow;
        }

        // Dividing by the root mean square makes the level independent of how much the filters let
        // through.
        _level = level / MathF.Sqrt(_loop.Average(sample => sample * sample));
        _decay = decay;
    }

    /// <summary>
    /// The mask wraps the frame only because the loop's length is a power of two.
    /// </summary>
    public float this[int frame] => _loop[frame & (LoopFrames - 1)];

    public float LevelAt(double seconds) => _level * MathF.Exp(Math.Max((float)-seconds / _decay, Synthesiser.SilentExponent));

    private static float Smoothing(float hertz) => 1 - MathF.Exp(-MathF.Tau * hertz / Mixer.SampleRate);
}
