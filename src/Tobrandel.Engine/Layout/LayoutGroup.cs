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
    // Kept from one use to the next, so that laying out the stage makes no garbage. A group never measures or places itself
    // while it measures or places its children, so one of each serves every call.
    private readonly List<Node> _items = [];
    private float[] _lengths = [];
    private Vector2[] _sizes = [];

    public Insets Padding { get; set; }

    public float Gap { get; set; }

    private protected List<Node> Items
    {
        get
        {
            _items.Clear();
            for (var i = 0; i < Node.Children.Count; i++)
            {
                if (Node.Children[i] is { Active: true, IgnoresLayout: false } child)
                    _items.Add(child);
            }

            return _items;
        }
    }

    private protected Vector2 Room => Node.ActualSize - Padding.Total;

    public abstract float MeasureWidth();

    public abstract float MeasureHeight(float width);

    internal abstract void Arrange();

    private protected float Gaps(int count) => Gap * Math.Max(count - 1, 0);

    private protected Span<float> Lengths(int count) => Grown(ref _lengths, count);

    private protected Span<Vector2> Sizes(int count) => Grown(ref _sizes, count);

    // Sums as the library does, in double, so that a layout lands on the same fractions of a unit as it always has.
    private protected static float Sum(ReadOnlySpan<float> values)
    {
        var sum = 0d;
        foreach (var value in values)
            sum += value;
        return (float)sum;
    }

    private static Span<T> Grown<T>(ref T[] buffer, int count)
    {
        if (buffer.Length < count)
            buffer = new T[Math.Max(count, buffer.Length * 2)];
        return buffer.AsSpan(0, count);
    }
}

/// <summary>A row or a column. Across it, a child without a size of its own is stretched, and one with a size is aligned.</summary>
public abstract class StackLayout : LayoutGroup
{
    /// <summary>Where the children gather when they do not fill the room.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>The lengths along the line: each child's own, and what is left shared among the flexible ones.</summary>
    private protected Span<float> Share(List<Node> items, float room, Func<Node, float> wanted)
    {
        var lengths = Lengths(items.Count);
        var shares = 0d;
        for (var i = 0; i < items.Count; i++)
        {
            lengths[i] = items[i].Flex > 0 ? 0 : wanted(items[i]);
            shares += items[i].Flex;
        }

        var left = Math.Max(room - Gaps(items.Count) - Sum(lengths), 0);
        for (var i = 0; i < lengths.Length && shares > 0; i++)
            lengths[i] += left * items[i].Flex / (float)shares;
        return lengths;
    }

    private protected void Line(List<Node> items, int axis, ReadOnlySpan<Vector2> sizes)
    {
        var length = 0d;
        foreach (var size in sizes)
            length += size[axis];
        var align = Align with { Y = 1 - Align.Y };
        var along = Math.Max(Room[axis] - Gaps(items.Count) - (float)length, 0) * align[axis];
        for (var i = 0; i < sizes.Length; i++)
        {
            items[i].Place(Padding.TopLeft + ((Room - sizes[i]) * align).WithElement(axis, along), sizes[i]);
            along += sizes[i][axis] + Gap;
        }
    }
}

public sealed class RowLayout : StackLayout
{
    private static readonly Func<Node, float> WantedWidth = item => item.WantedWidth();

    public override float MeasureWidth()
    {
        var items = Items;
        var widths = 0d;
        foreach (var item in items)
            widths += item.WantedWidth();
        return Padding.Total.X + Gaps(items.Count) + (float)widths;
    }

    public override float MeasureHeight(float width)
    {
        var items = Items;
        var widths = Widths(items, width - Padding.Total.X);
        var tallest = 0f;
        for (var i = 0; i < items.Count; i++)
            tallest = i == 0 ? items[i].WantedHeight(widths[i]) : Math.Max(tallest, items[i].WantedHeight(widths[i]));
        return Padding.Total.Y + tallest;
    }

    internal override void Arrange()
    {
        var items = Items;
        var widths = Widths(items, Room.X);
        var sizes = Sizes(items.Count);
        for (var i = 0; i < items.Count; i++)
            sizes[i] = new(widths[i], items[i].Stretches(1) ? Room.Y : items[i].WantedHeight(widths[i]));
        Line(items, 0, sizes);
    }

    // Children that are as wide as their content give way when the row is too short, so a long translation shrinks to fit.
    private Span<float> Widths(List<Node> items, float room)
    {
        var widths = Share(items, room, WantedWidth);
        var excess = Sum(widths) + Gaps(items.Count) - room;
        var yielding = 0d;
        for (var i = 0; i < widths.Length; i++)
            yielding += Yielding(items[i], widths[i]);
        var total = (float)yielding;
        for (var i = 0; i < widths.Length && excess > 0.5f && total > 0; i++)
            widths[i] -= Yielding(items[i], widths[i]) * Math.Min(excess / total, 1);
        return widths;
    }

    private static float Yielding(Node item, float width) => item.Size.X > 0 ? 0 : width;
}

public sealed class ColumnLayout : StackLayout
{
    private readonly Func<Node, float> _wantedHeight;

    public ColumnLayout() => _wantedHeight = item => item.WantedHeight(WidthOf(item, Room.X));

    public override float MeasureWidth()
    {
        var items = Items;
        var widest = 0f;
        for (var i = 0; i < items.Count; i++)
            widest = i == 0 ? items[i].WantedWidth() : Math.Max(widest, items[i].WantedWidth());
        return Padding.Total.X + widest;
    }

    public override float MeasureHeight(float width)
    {
        var items = Items;
        var heights = 0d;
        foreach (var item in items)
            heights += item.WantedHeight(WidthOf(item, width - Padding.Total.X));
        return Padding.Total.Y + Gaps(items.Count) + (float)heights;
    }

    internal override void Arrange()
    {
        var items = Items;
        var heights = Share(items, Room.Y, _wantedHeight);
        var sizes = Sizes(items.Count);
        for (var i = 0; i < items.Count; i++)
            sizes[i] = new(WidthOf(items[i], Room.X), heights[i]);
        Line(items, 1, sizes);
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
        var items = Items;
        var cell = new Vector2((Room.X - Gaps(Columns)) / Columns, CellHeight);
        for (var i = 0; i < items.Count; i++)
            items[i].Place(Padding.TopLeft + (new Vector2(i % Columns, i / Columns) * (cell + new Vector2(Gap))), cell);
    }
}
