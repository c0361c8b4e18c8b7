namespace Tobrandel.Engine;

/// <summary>Finds the parts of the screen in which two frames differ.</summary>
internal sealed class Damage
{
    private const int MostAreas = 8;

    private readonly HashSet<DrawCommand> _before = [];
    private readonly HashSet<DrawCommand> _after = [];

    /// <summary>Areas that do not overlap.</summary>
    public List<Rect> Areas { get; } = [];

    public void Compare(ReadOnlySpan<DrawCommand> before, ReadOnlySpan<DrawCommand> after)
    {
        Areas.Clear();
        var same = before.CommonPrefixLength(after);
        before = before[same..];
        after = after[same..];
        Fill(_before, before);
        Fill(_after, after);

        // What is in both frames is damaged only where its order changed.
        for (int i = 0, j = 0; i < before.Length || j < after.Length;)
        {
            if (i < before.Length && j < after.Length && before[i] == after[j])
                (i, j) = (i + 1, j + 1);
            else if (j < after.Length && (i == before.Length || !_before.Contains(after[j])))
                Add(after[j++].Bounds);
            else if (j == after.Length || !_after.Contains(before[i]))
                Add(before[i++].Bounds);
            else
                Add(Around(before[i++].Bounds, after[j++].Bounds));
        }
    }

    public void Add(Rect area)
    {
        while (IndexToMerge(area) is >= 0 and var index)
        {
            area = Around(area, Areas[index]);
            Areas.RemoveAt(index);
        }

        Areas.Add(area);
    }

    private static Rect Around(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    // An area that the new one touches, or that it makes one with for hardly more than the two, since every area costs every
    // picture across it another draw; once there are as many as are kept apart, the one that it would enlarge least, so that a
    // change in one corner never makes a large picture in between it and another change repaint.
    private int IndexToMerge(Rect area)
    {
        var (nearest, least) = (-1, float.PositiveInfinity);
        for (var i = 0; i < Areas.Count; i++)
        {
            if (!Areas[i].Inflate(4).Intersect(area).IsEmpty || Extent(Around(area, Areas[i])) <= (Extent(area) + Extent(Areas[i])) * 1.1f)
                return i;
            if (Areas.Count >= MostAreas && Extent(Around(area, Areas[i])) - Extent(Areas[i]) is var growth && growth < least)
                (nearest, least) = (i, growth);
        }

        return nearest;
    }

    private static float Extent(Rect area) => area.Width * area.Height;

    private static void Fill(HashSet<DrawCommand> set, ReadOnlySpan<DrawCommand> commands)
    {
        set.Clear();
        foreach (var command in commands)
            set.Add(command);
    }
}
