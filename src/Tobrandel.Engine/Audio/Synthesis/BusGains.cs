namespace Tobrandel.Engine;

/// <summary>How much of a note goes to each of the mixer's three buses.</summary>
internal readonly record struct BusGains(float Left, float Right, float Reverb);
