using System.Runtime.Intrinsics;

namespace Tobrandel.Engine;

/// <summary>A timbre: up to eight decaying sine partials and a band of noise, under one envelope. Times are in seconds.</summary>
internal sealed class Instrument(params (float Ratio, float Level, float Decay)[] partials)
{
    /// <summary>The decay of a sound that lasts for as long as it is held.</summary>
    public const float Sustained = float.PositiveInfinity;

    /// <summary>Each partial's frequency as a multiple of the note's.</summary>
    public Vector256<float> Ratios { get; } = Lanes(partials.Select(partial => partial.Ratio));

    public Vector256<float> Levels { get; } = Lanes(partials.Select(partial => partial.Level));

    public Vector256<float> DecayRates { get; } = Lanes(partials.Select(partial => 1 / partial.Decay));

    public required float Attack { get; init; }

    public required float Release { get; init; }

    /// <summary>The swing of the pitch, as a fraction of it, and how many swings there are in a second.</summary>
    public (float Depth, float Hertz) Vibrato { get; init; } = (0, 1);

    /// <summary>How sharp a note starts, as a fraction of its pitch, and how quickly it settles, as a drum skin does.</summary>
    public (float Depth, float Decay) Bend { get; init; } = (0, 1);

    public NoiseBand? Noise { get; init; }

    private static Vector256<float> Lanes(IEnumerable<float> values) =>
        Vector256.Create<float>([.. values, .. new float[Vector256<float>.Count]]);
}
