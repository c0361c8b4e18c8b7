namespace Tobrandel.Engine;

/// <summary>A value for each of the mixer's three buses: samples while mixing, gains when it places a note.</summary>
internal record struct BusFrame(float Left, float Right, float Reverb)
{
    public void Add(in BusFrame other, float scale)
    {
        Left += other.Left * scale;
        Right += other.Right * scale;
        Reverb += other.Reverb * scale;
    }
}
