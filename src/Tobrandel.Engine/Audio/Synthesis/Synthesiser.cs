using System.Runtime.Intrinsics;

namespace Tobrandel.Engine;

/// <summary>
/// Turns notes into samples. A note's sound is a function of its age alone, so there are no voices to run out of and
/// playing from the middle of a clip costs no more than playing from its start.
/// </summary>
internal static class Synthesiser
{
    /// <summary>The longest block. Pitch and envelope are exact at a block's ends and straight in between.</summary>
    public const int BlockFrames = 128;

    /// <summary>Where a decay stops: far below hearing, and above the denormal floats that are slow to multiply.</summary>
    public const float SilentExponent = -25;

    private const float HighestHertz = 12000;
    private const double SecondsPerFrame = 1.0 / Mixer.SampleRate;

    /// <summary>Adds one block of a note, starting <paramref name="age"/> frames after the note did.</summary>
    public static void Add(in Note note, int age, Buses block)
    {
        double from = age * SecondsPerFrame;
        double to = (age + block.Length) * SecondsPerFrame;

        Span<float> samples = stackalloc float[block.Length];
        WritePartials(note, from, to, samples);
        if (note.Instrument.Noise is { } noise)
            AddNoise(noise, note.Start + age, from, to, samples);

        float envelope = Envelope(note, from);
        Shape(samples, envelope, (Envelope(note, to) - envelope) / block.Length);
        block.Add(samples, note.Gains);
    }

    // Each lane is a partial: a point that one complex multiplication a frame turns and shrinks.
    private static void WritePartials(in Note note, double from, double to, Span<float> samples)
    {
        Instrument instrument = note.Instrument;
        double cycles = Cycles(note, from);
        float cyclesPerFrame = (float)(Cycles(note, to) - cycles) / samples.Length;

        float topRatio = HighestHertz / (float)Math.Max(note.Hertz, note.EndHertz);
        Vector256<float> audible = Vector256.LessThan(instrument.Ratios, Vector256.Create(topRatio));
        Vector256<float> exponents = Vector256.Max(instrument.DecayRates * (float)-from, Vector256.Create(SilentExponent));
        Vector256<float> levels = (instrument.Levels & audible) * Vector256.Exp(exponents);
        (Vector256<float> startY, Vector256<float> startX) = Polar(levels, Phases(instrument.Ratios, cycles));

        Vector256<float> shrink = Vector256.Exp(instrument.DecayRates * (float)-SecondsPerFrame);
        (Vector256<float> sin, Vector256<float> cos) = Polar(shrink, instrument.Ratios * cyclesPerFrame);

        // Locals of their own, which stay in registers: those that a pair is taken apart into are kept in memory, and every
        // frame would wait for them.
        Vector256<float> x = startX, y = startY;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = Vector256.Sum(y);
            Vector256<float> turned = x * cos - y * sin;
            y = x * sin + y * cos;
            x = turned;
        }
    }

    // Scales the samples by a straight line that starts at the given height.
    private static void Shape(Span<float> samples, float height, float slope)
    {
        int i = 0;
        for (; i <= samples.Length - Vector<float>.Count; i += Vector<float>.Count)
        {
            Vector<float> frames = Vector<float>.Indices + new Vector<float>(i);
            (new Vector<float>(samples[i..]) * (new Vector<float>(height) + (frames * slope))).CopyTo(samples[i..]);
        }

        for (; i < samples.Length; i++)
            samples[i] *= height + (slope * i);
    }

    private static void AddNoise(NoiseBand noise, int frame, double from, double to, Span<float> samples)
    {
        float level = noise.LevelAt(from);
        float slope = (noise.LevelAt(to) - level) / samples.Length;
        for (int i = 0; i < samples.Length; i++)
            samples[i] += noise[frame + i] * (level + slope * i);
    }

    /// <summary>The turns the fundamental has made: the integral of its pitch with slide, bend and vibrato.</summary>
    private static double Cycles(in Note note, double seconds)
    {
        double sliding = Math.Min(seconds, note.HeldSeconds);
        double slide = (note.EndHertz - note.Hertz) * (sliding * sliding / (2 * note.HeldSeconds) + seconds - sliding);

        (float bendDepth, float bendDecay) = note.Instrument.Bend;
        double bend = bendDepth * bendDecay * (1 - Math.Exp(-seconds / bendDecay));

        (float vibratoDepth, float vibratoHertz) = note.Instrument.Vibrato;
        double vibrato = vibratoDepth * (1 - Math.Cos(Math.Tau * vibratoHertz * seconds)) / (Math.Tau * vibratoHertz);

        return note.Hertz * (seconds + bend + vibrato) + slide;
    }

    private static float Envelope(in Note note, double seconds)
    {
        double attack = Math.Min(seconds / note.Instrument.Attack, 1);
        double release = Math.Clamp(1 - (seconds - note.HeldSeconds) / note.Instrument.Release, 0, 1);
        return (float)(attack * (2 - attack) * release * release);
    }

    // Whole turns are dropped in double precision: a float is too coarse for the phase after thousands of them.
    private static Vector256<float> Phases(Vector256<float> ratios, double cycles)
    {
        Vector256<double> lower = Vector256.WidenLower(ratios) * cycles;
        Vector256<double> upper = Vector256.WidenUpper(ratios) * cycles;
        return Vector256.Narrow(lower - Vector256.Floor(lower), upper - Vector256.Floor(upper));
    }

    private static (Vector256<float> Y, Vector256<float> X) Polar(Vector256<float> radii, Vector256<float> turns)
    {
        (Vector256<float> sin, Vector256<float> cos) = Vector256.SinCos(turns * MathF.Tau);
        return (sin * radii, cos * radii);
    }
}
