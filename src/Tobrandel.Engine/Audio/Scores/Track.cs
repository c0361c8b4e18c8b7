namespace Tobrandel.Engine;

/// <summary>A player in a score: an instrument, its place in the mix, and the lowest key of its accompaniment.</summary>
internal sealed record Track(Instrument Instrument, float Volume = 1, float Pan = 0, float Reverb = 0.25f, int Lowest = 60)
{
    public BusGains Gains(float level)
    {
        // Constant power, so that panning does not change the loudness.
        (float right, float left) = MathF.SinCos((Pan + 1) * MathF.PI / 4);
        level *= Volume;
        return new BusGains(level * left, level * right, level * Reverb);
    }
}
