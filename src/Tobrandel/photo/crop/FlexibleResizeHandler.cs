namespace Tobrandel;

public enum HandlerType
{
    TopRight,
    Right,
    BottomRight,
    Bottom,
    BottomLeft,
    Left,
    TopLeft,
    Top,
}

/// <summary>A handle that resizes the target and keeps the opposite side where it is.</summary>
public class FlexibleResizeHandler : FlexibleGrip
{
    public required HandlerType Type { get; init; }

    public Vector2 MinimumDimmensions { get; init; } = new(50);

    public Vector2 MaximumDimmensions { get; init; } = new(800);

    /// <summary>The point of the target where a handle sits.</summary>
    public static Vector2 AnchorOf(HandlerType type) => type switch
    {
        HandlerType.TopRight => Anchor.TopRight,
        HandlerType.Right => Anchor.Right,
        HandlerType.BottomRight => Anchor.BottomRight,
        HandlerType.Bottom => Anchor.Bottom,
        HandlerType.BottomLeft => Anchor.BottomLeft,
        HandlerType.Left => Anchor.Left,
        HandlerType.TopLeft => Anchor.TopLeft,
        _ => Anchor.Top,
    };

    public override void OnDrag(PointerEvent pointer) => TryResize(pointer.Delta);

    /// <summary>Resizes the width and then the height, and stops at the first that is refused.</summary>
    protected bool TryResize(Vector2 delta) => TryResize(delta, axis: 0) && TryResize(delta, axis: 1);

    protected virtual bool TryApply(Vector2 position, Vector2 size, int axis)
    {
        (Target.Position, Target.Size) = (position, size);
        return true;
    }

    private bool TryResize(Vector2 delta, int axis)
    {
        var outwards = (AnchorOf(Type)[axis] * 2) - 1;
        if (outwards == 0)
            return true;
        var length = Math.Clamp(Target.Size[axis] + (delta[axis] * outwards), MinimumDimmensions[axis], MaximumDimmensions[axis]);
        var place = Target.Position[axis] + ((length - Target.Size[axis]) * Target.Pivot[axis] * outwards);
        return TryApply(Target.Position.WithElement(axis, place), Target.Size.WithElement(axis, length), axis);
    }
}

/// <summary>A crop frame's handle. The largest size is also the area that the frame has to stay in.</summary>
public sealed class FlexibleResizeCropHandler(OverLayController overlay, HandlerResize? resize) : FlexibleResizeHandler, IMovable
{
    private readonly OverLayController _overlay = overlay;
    private readonly HandlerResize? _resize = resize;

    public bool IsMove { get; set; } = true;

    /// <summary>Whether the edge handles follow the frame's size.</summary>
    public bool IsResize { get; init; } = true;

    /// <summary>Whether the frame stays square.</summary>
    public bool IsFixed { get; init; }

    public override void OnDrag(PointerEvent pointer)
    {
        if (!IsMove)
            return;

        // Laid out also after a refusal, since the width may have changed before the height was refused.
        TryResize(pointer.Delta);
        _overlay.ResizeOverLay();
        if (IsResize)
            _resize?.Resizing();
    }

    protected override bool TryApply(Vector2 position, Vector2 size, int axis)
    {
        if (IsFixed)
            (position, size) = (Squared(position, size[axis], 1 - axis), new(size[axis]));
        return PictureArea.Holds(MaximumDimmensions, position, size) && base.TryApply(position, size, axis);
    }

    // The side that follows the other keeps its own fixed side too, so a corner's opposite corner stays put.
    private Vector2 Squared(Vector2 position, float side, int other)
    {
        var outwards = (AnchorOf(Type)[other] * 2) - 1;
        var shift = (side - Target.Size[other]) * Target.Pivot[other] * outwards;
        return position.WithElement(other, position[other] + shift);
    }
}
