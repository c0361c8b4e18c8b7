namespace Tobrandel.Engine;

/// <summary>Content that has a size of its own, such as a text or a row.</summary>
internal interface IMeasured
{
    float MeasureWidth();

    float MeasureHeight(float width);
}

/// <summary>Places the active children of its node.</summary>
public abstract class LayoutGroup : Component, IMeasured
{
    public Insets Padding { get; set; }

    public float Gap { get; set; }

    private protected List<Node> Items => [.. Node.Children.Where(child => child.Active && !child.IgnoresLayout)];

    private protected Vector2 Room => Node.ActualSize - Padding.Total;

    public abstract float MeasureWidth();

    public abstract float MeasureHeight(float width);

    internal abstract void Arrange();

    private protected float Gaps(int count) => Gap * Math.Max(count - 1, 0);
}

/// <summary>A row or a column. Across it, a child without a size of its own is stretched, and one with a size is aligned.</summary>
public abstract class StackLayout : LayoutGroup
{
    /// <summary>Where the children gather when they do not fill the room.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    private protected float[] Share(List<Node> items, float room, Func<Node, float> wanted)
    {
        var lengths = items.Select(item => item.Flex > 0 ? 0 : wanted(item)).ToArray();
        var left = Math.Max(room - Gaps(items.Count) - lengths.Sum(), 0);
        var shares = items.Sum(item => item.Flex);
        for (var i = 0; i < lengths.Length && shares > 0; i++)
            lengths[i] += left * items[i].Flex / shares;
        return lengths;
    }

    private protected void Line(List<Node> items, int axis, Func<int, Vector2> sizeOf)
    {
        var sizes = Enumerable.Range(0, items.Count).Select(sizeOf).ToArray();
        var align = Align with { Y = 1 - Align.Y };
        var along = Math.Max(Room[axis] - Gaps(items.Count) - sizes.Sum(size => size[axis]), 0) * align[axis];
        for (var i = 0; i < sizes.Length; i++)
        {
            items[i].Place(Padding.TopLeft + ((Room - sizes[i]) * align).WithElement(axis, along), sizes[i]);
            along += sizes[i][axis] + Gap;
        }
    }
}

public sealed class RowLayout : StackLayout
{
    public override float MeasureWidth()
    {
        var items = Items;
        return Padding.Total.X + Gaps(items.Count) + items.Sum(item => item.WantedWidth());
    }

    public override float MeasureHeight(float width)
    {
        var items = Items;
        var widths = Widths(items, width - Padding.Total.X);
        return Padding.Total.Y + items.Select((item, i) => item.WantedHeight(widths[i])).DefaultIfEmpty().Max();
    }

    internal override void Arrange()
    {
        var items = Items;
        var widths = Widths(items, Room.X);
        Line(items, 0, i => new(widths[i], items[i].Stretches(1) ? Room.Y : items[i].WantedHeight(widths[i])));
    }

    // Children that are as wide as their content give way when the row is too short, so a long translation shrinks to fit.
    private float[] Widths(List<Node> items, float room)
    {
        var widths = Share(items, room, item => item.WantedWidth());
        var excess = widths.Sum() + Gaps(items.Count) - room;
        var yielding = items.Select((item, i) => item.Size.X > 0 ? 0 : widths[i]).ToArray();
        var total = yielding.Sum();
        for (var i = 0; i < widths.Length && excess > 0.5f && total > 0; i++)
            widths[i] -= yielding[i] * Math.Min(excess / total, 1);
        return widths;
    }
}

public sealed class ColumnLayout : StackLayout
{
    public override float MeasureWidth() => Padding.Total.X + Items.Select(item => item.WantedWidth()).DefaultIfEmpty().Max();

    public override float MeasureHeight(float width)
    {
        var items = Items;
        return Padding.Total.Y + Gaps(items.Count) + items.Sum(item => item.WantedHeight(WidthOf(item, width - Padding.Total.X)));
    }

    internal override void Arrange()
    {
        var items = Items;
        var heights = Share(items, Room.Y, item => item.WantedHeight(WidthOf(item, Room.X)));
        Line(items, 1, i => new(WidthOf(items[i], Room.X), heights[i]));
    }

    private static float WidthOf(Node item, float room) =>
        item.Stretches(0) ? room : item.Size.X > 0 ? item.Size.X : Math.Min(item.ContentWidth(), room);
}

/// <summary>Equal cells in rows, sharing the width between them.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required int Columns { get; init; }

    public required float CellHeight { get; init; }

    public override float MeasureWidth() => Padding.Total.X + Gaps(Columns) + (Columns * CellHeight);

    public override float MeasureHeight(float width)
    {
        var rows = (Items.Count + Columns - 1) / Columns;
        return Padding.Total.Y + Gaps(rows) + (rows * CellHeight);
    }

    internal override void Arrange()
    {
        var cell = new Vector2((Room.X - Gaps(Columns)) / Columns, CellHeight);
        foreach (var (i, item) in Items.Index())
            item.Place(Padding.TopLeft + (new Vector2(i % Columns, i / Columns) * (cell + new Vector2(Gap))), cell);
    }
}
