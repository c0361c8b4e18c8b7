namespace Tobrandel.Engine;

/// <summary>
/// A block of samples on each of the mixer's three buses. Each bus is a run of its own, so that sums over a block go a whole
/// vector of frames at a time.
/// </summary>
internal readonly ref struct Buses
{
    private Buses(Span<float> left, Span<float> right, Span<float> reverb)
    {
        Left = left;
        Right = right;
        Reverb = reverb;
    }

    public Span<float> Left { get; }

    public Span<float> Right { get; }

    public Span<float> Reverb { get; }

    public int Length => Left.Length;

    /// <summary>Three buses of <paramref name="frames"/> each, laid in the room given, which holds three times that.</summary>
    public static Buses In(Span<float> room, int frames) =>
        new(room.Slice(0, frames), room.Slice(frames, frames), room.Slice(2 * frames, frames));

    public Buses Slice(int start, int length) =>
        new(Left.Slice(start, length), Right.Slice(start, length), Reverb.Slice(start, length));

    public void Clear()
    {
        Left.Clear();
        Right.Clear();
        Reverb.Clear();
    }

    /// <summary>Adds a signal to each bus at that bus's gain.</summary>
    public void Add(ReadOnlySpan<float> signal, in BusGains gains)
    {
        AddProducts(Left, signal, gains.Left);
        AddProducts(Right, signal, gains.Right);
        AddProducts(Reverb, signal, gains.Reverb);
    }

    /// <summary>Adds other buses to these, each frame at its own gain.</summary>
    public void Add(Buses other, ReadOnlySpan<float> gains)
    {
        AddProducts(Left, other.Left, gains);
        AddProducts(Right, other.Right, gains);
        AddProducts(Reverb, other.Reverb, gains);
    }

    /// <summary>Adds other buses to these at one gain.</summary>
    public void Add(Buses other, float gain)
    {
        AddProducts(Left, other.Left, gain);
        AddProducts(Right, other.Right, gain);
        AddProducts(Reverb, other.Reverb, gain);
    }

    private static void AddProducts(Span<float> sums, ReadOnlySpan<float> values, float scale)
    {
        int i = 0;
        for (; i <= sums.Length - Vector<float>.Count; i += Vector<float>.Count)
            (new Vector<float>(sums[i..]) + (new Vector<float>(values[i..]) * scale)).CopyTo(sums[i..]);
        for (; i < sums.Length; i++)
            sums[i] += values[i] * scale;
    }

    private static void AddProducts(Span<float> sums, ReadOnlySpan<float> values, ReadOnlySpan<float> scales)
    {
        int i = 0;
        for (; i <= sums.Length - Vector<float>.Count; i += Vector<float>.Count)
            (new Vector<float>(sums[i..]) + (new Vector<float>(values[i..]) * new Vector<float>(scales[i..]))).CopyTo(sums[i..]);
        for (; i < sums.Length; i++)
            sums[i] += values[i] * scales[i];
    }
}
