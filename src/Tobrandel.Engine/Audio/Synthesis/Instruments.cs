/*
 * Holds the table in which ScoreReader looks up the second word of a track declaration. The table
 * is built once, on first use, and the noise bands are filtered then, so playing a note does not
 * repeat that work. Tracks that name the same instrument share one object, which is possible
 * because nothing in an Instrument changes after it is built. Names are matched exactly, including
 * case.
 */
using static Tobrandel.Engine.Instrument;

namespace Tobrandel.Engine;

/// <summary>The instruments a score can name. A partial a hair off a whole ratio beats against its twin, as a chorus.</summary>
internal static class Instruments
{
    /// <summary>
    /// Each triple is a frequency ratio, a level and the seconds in which the partial falls to 1/e.
    /// Instrument packs them into eight lanes, so a ninth would be dropped without an error, and
    /// missing ones are silent: "shaker" is noise alone. In "music-box", a note of 440 Hz has
    /// partials at 440 and 440.88 Hz, which beat 0.88 times a second. The bend of "kick" starts it
    /// at 2.2 times its pitch, and 0.02 seconds later the excess of 1.2 is down to about 0.44.
    /// </summary>
    public static IReadOnlyDictionary<string, Instrument> ByName { get; } = new Dictionary<string, Instrument>
    {
        ["music-box"] = new(
            (1, 0.8f, 0.8f), (1.002f, 0.15f, 1.1f), (2, 0.16f, 0.4f), (4, 0.09f, 0.2f), (5.95f, 0.05f, 0.07f),
            (8.9f, 0.02f, 0.03f))
        {
            Attack = 0.003f,
            Release = 0.7f,
        },
        ["electric-piano"] = new(
            (1, 0.62f, 1.5f), (1.003f, 0.14f, 1.8f), (2, 0.3f, 0.8f), (3, 0.11f, 0.45f), (4, 0.06f, 0.3f), (5, 0.02f, 0.2f),
            (7, 0.03f, 0.08f), (14, 0.008f, 0.03f))
        {
            Attack = 0.005f,
            Release = 0.22f,
        },
        ["pluck"] = new(
            (1, 0.75f, 0.65f), (2, 0.38f, 0.36f), (3.002f, 0.22f, 0.22f), (4.004f, 0.11f, 0.14f), (5.008f, 0.05f, 0.1f),
            (6.014f, 0.04f, 0.07f), (7.02f, 0.025f, 0.05f), (8.03f, 0.015f, 0.03f))
        {
            Attack = 0.004f,
            Release = 0.3f,
        },
        ["pad"] = new(
            (1, 0.36f, Sustained), (1.004f, 0.12f, Sustained), (1.995f, 0.11f, Sustained), (2.004f, 0.08f, Sustained),
            (2.994f, 0.05f, Sustained), (3.008f, 0.035f, Sustained), (4.003f, 0.025f, Sustained), (4.995f, 0.01f, Sustained))
        {
            Attack = 0.35f,
            Release = 0.55f,
        },
        ["flute"] = new(
            (1, 0.56f, 6), (2, 0.15f, 4), (3, 0.06f, 3), (4, 0.016f, 2), (5, 0.007f, 1))
        {
            Attack = 0.05f,
            Release = 0.14f,
            Vibrato = (0.004f, 5.1f),
            Noise = new NoiseBand(lowHertz: 1400, highHertz: 2800, level: 0.014f, decay: 0.3f),
        },
        // Small speakers cannot play the fundamental; the ear rebuilds it from the second and third partials.
        ["bass"] = new((1, 0.72f, 1.5f), (2, 0.32f, 0.8f), (3, 0.13f, 0.4f), (4, 0.05f, 0.2f), (5, 0.02f, 0.1f))
        {
            Attack = 0.01f,
            Release = 0.1f,
        },
        ["bubble"] = new((1, 0.9f, 0.07f), (2, 0.12f, 0.03f), (3.9f, 0.06f, 0.01f))
        {
            Attack = 0.003f,
            Release = 0.04f,
        },
        ["spring"] = new((1, 0.75f, 0.25f), (2, 0.25f, 0.16f), (3, 0.12f, 0.1f), (4, 0.05f, 0.07f))
        {
            Attack = 0.005f,
            Release = 0.15f,
            Vibrato = (0.16f, 15),
        },
        ["kick"] = new((1, 0.95f, 0.09f), (2, 0.12f, 0.03f))
        {
            Attack = 0.003f,
            Release = 0.12f,
            Bend = (1.2f, 0.02f),
        },
        ["brush"] = new((1, 0.15f, 0.03f))
        {
            Attack = 0.006f,
            Release = 0.15f,
            Noise = new NoiseBand(lowHertz: 900, highHertz: 3200, level: 0.7f, decay: 0.07f),
        },
        ["shaker"] = new()
        {
            Attack = 0.009f,
            Release = 0.05f,
            Noise = new NoiseBand(lowHertz: 4500, highHertz: 6000, level: 0.65f, decay: 0.028f),
        },
    };
}
