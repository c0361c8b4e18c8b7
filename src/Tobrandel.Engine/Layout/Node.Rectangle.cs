namespace Tobrandel.Engine;

// Scene coordinates (anchors, positions, the pointer) are in units with y pointing up. A node's own space, where it is painted and
// its children are placed, starts at its top left with y pointing down, like the drawings.
public sealed partial class Node
{
    private Vector2 _corner;

    /// <summary>The lower corner of the part of the parent that the node is tied to. A new node fills its parent.</summary>
    public Vector2 AnchorMin { get; set => Relayout(ref field, value); }

    public Vector2 AnchorMax { get; set => Relayout(ref field, value); } = Vector2.One;

    /// <summary>The point of the node that sits on its anchor, and about which it is scaled and turned.</summary>
    public Vector2 Pivot { get; set => Relayout(ref field, value); } = Anchor.Center;

    /// <summary>
    /// What is added to the span between the anchors. Along an axis where they meet it is therefore the size itself, and 0 there
    /// means as large as the content.
    /// </summary>
    public Vector2 Size { get; set => Relayout(ref field, value); }

    /// <summary>The node's share of the room left over in a row or column.</summary>
    internal float Flex { get; set => Relayout(ref field, value); }

    /// <summary>Keeps the node on its anchors inside a row, column or grid.</summary>
    internal bool IgnoresLayout { get; set => Relayout(ref field, value); }

    /// <summary>The offset from the place that anchors or layout give the node.</summary>
    public Vector2 Position { get; set; }

    /// <summary>A negative component mirrors the node.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>
    /// Whether the node keeps its scale, which is the same along both axes. The pictures beneath it are then cached at the size
    /// they are shown and copied, sharper and sooner than resampling them from their own size; a scale that moves would have
    /// them made anew at every step.
    /// </summary>
    public bool KeepsScale { get; set; }

    /// <summary>Degrees clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The opacity of the node and all beneath it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether what is beneath the node is drawn and hit only inside its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Lets the pointer pass through the node and all beneath it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The size that the last layout gave the node.</summary>
    public Vector2 ActualSize { get; private set; }

    /// <summary>The node's rectangle on the screen.</summary>
    public Rect WorldRect => new Rect(Vector2.Zero, ActualSize).Transform(ToWorld);

    /// <summary>Where the pivot is on the screen.</summary>
    public Vector2 WorldPosition
    {
        get => Vector2.Transform(PivotPoint, ToWorld);
        set
        {
            var move = Parent!.ToLocal(value) - Parent.ToLocal(WorldPosition);
            Position += move with { Y = -move.Y };
        }
    }

    internal Matrix3x2 ToParent
    {
        get
        {
            var place = Matrix3x2.CreateTranslation(_corner + Position with { Y = -Position.Y });
            return Scale == Vector2.One && Rotation == 0
                ? place
                : Matrix3x2.CreateScale(Scale, PivotPoint) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), PivotPoint) * place;
        }
    }

    private Matrix3x2 ToWorld => ToParent * (Parent?.ToWorld ?? new Matrix3x2(1, 0, 0, -1, 0, Screen.Size.Y));

    private Vector2 PivotPoint => FromTop(Pivot) * ActualSize;

    /// <summary>A point of the screen in the node's own space: from its top left, y down.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>The width that the node's content asks for.</summary>
    internal float ContentWidth() => Get<IMeasured>()?.MeasureWidth() ?? 0;

    /// <summary>The height that the node's content asks for at a given width.</summary>
    internal float ContentHeight(float width) => Get<IMeasured>()?.MeasureHeight(width) ?? 0;

    /// <summary>Asks for a new layout, after a change to what the node's content measures.</summary>
    internal void InvalidateLayout()
    {
        if (IsLive)
            Stage.Current.InvalidateLayout();
    }

    internal bool Stretches(int axis) => AnchorMin[axis] != AnchorMax[axis];

    internal float WantedWidth() => !Stretches(0) && Size.X > 0 ? Size.X : ContentWidth();

    internal float WantedHeight(float width) => !Stretches(1) && Size.Y > 0 ? Size.Y : ContentHeight(width);

    internal void Place(Vector2 corner, Vector2 size)
    {
        (_corner, ActualSize) = (corner, Vector2.Max(size, Vector2.Zero));
        var group = Get<LayoutGroup>();
        group?.Arrange();
        foreach (var child in _children)
        {
            if (child.Active && (group is null || child.IgnoresLayout))
                child.PlaceOnAnchors(ActualSize);
        }
    }

    private static Vector2 FromTop(Vector2 fraction) => fraction with { Y = 1 - fraction.Y };

    private void PlaceOnAnchors(Vector2 room)
    {
        var span = (AnchorMax - AnchorMin) * room;
        var width = Stretches(0) ? span.X + Size.X : WantedWidth();
        var size = new Vector2(width, Stretches(1) ? span.Y + Size.Y : WantedHeight(width));
        var anchor = FromTop(AnchorMin + ((AnchorMax - AnchorMin) * Pivot)) * room;
        Place(anchor - (FromTop(Pivot) * size), size);
    }

    private void Relayout<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        InvalidateLayout();
    }
}
