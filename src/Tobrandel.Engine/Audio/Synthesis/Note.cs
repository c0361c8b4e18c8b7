namespace Tobrandel.Engine;

/// <summary>One note of a clip. Its pitch slides from <c>Hertz</c> to <c>EndHertz</c> while it is held.</summary>
/// <param name="Instrument">What plays it.</param>
/// <param name="Start">The frame of the clip on which it starts.</param>
/// <param name="HeldSeconds">The time until its release begins.</param>
/// <param name="Hertz">The pitch at the start.</param>
/// <param name="EndHertz">The pitch at the release.</param>
/// <param name="Gains">How much of it goes to each bus.</param>
internal readonly record struct Note(
    Instrument Instrument, int Start, double HeldSeconds, double Hertz, double EndHertz, BusGains Gains)
{
    /// <summary>The frame of the clip on which the release has reached silence.</summary>
    public int End { get; } = Start + (int)Math.Ceiling((HeldSeconds + Instrument.Release) * Mixer.SampleRate);
}
