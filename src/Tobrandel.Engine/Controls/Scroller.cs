namespace Tobrandel.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Moves its content along one axis behind its node, by drag and wheel.</summary>
public abstract class Scroller : Component, IDragHandler, IWheelHandler
{
    private float _lastOffset;

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>The child that moves.</summary>
    public required Node Content { get; init; }

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset
    {
        get;
        protected set
        {
            field = value;
            Content.Position = Forward * value;
        }
    }

    protected bool IsDragging { get; private set; }

    /// <summary>Units a second, measured over the last few frames of a drag.</summary>
    protected float Velocity { get; set; }

    protected abstract float Limit { get; }

    /// <summary>The way that content moves on the screen as the offset grows.</summary>
    protected Vector2 Forward => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    protected float Overshoot => Offset - Math.Clamp(Offset, 0, Limit);

    public virtual void OnPotentialDrag(PointerEvent pointer) => Velocity = 0;

    public virtual void OnDragStart(PointerEvent pointer) => (IsDragging, _lastOffset) = (true, Offset);

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsDragging)
            Offset += Vector2.Dot(pointer.Delta, Forward) * (Overshoot == 0 ? 1 : 0.3f);
    }

    public virtual void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public abstract void OnWheel(float notches);

    /// <summary>One frame of moving on its own.</summary>
    protected abstract void Glide();

    protected override void Awake() => Node.Clips = true;

    protected override void OnDisable() => (IsDragging, Velocity) = (false, 0);

    protected internal override void Update()
    {
        if (!IsDragging)
            Glide();
        else if (Frame.RealDelta > 0)
            (Velocity, _lastOffset) = (float.Lerp(Velocity, (Offset - _lastOffset) / Frame.RealDelta, 0.4f), Offset);
    }
}
