namespace Tobrandel.Engine;

/// <summary>A list that scrolls freely, with inertia and soft ends. Its content is as long as what it holds.</summary>
public class ScrollView : Scroller
{
    private const float WheelStep = 130;
    private const float Friction = 4;

    private float? _goal;

    protected override float Limit => Math.Max((Content.ActualSize - Node.ActualSize)[(int)Axis], 0);

    /// <summary>Goes to an offset within the call.</summary>
    public void JumpTo(float offset)
    {
        Stage.Current.LayOut();
        (Offset, Velocity, _goal) = (Math.Clamp(offset, 0, Limit), 0, null);
    }

    /// <summary>Glides until a node of the content is in the middle, or as near to it as the ends allow.</summary>
    public void Reveal(Node item)
    {
        Stage.Current.LayOut();
        _goal = Offset + Vector2.Dot(Node.WorldRect.Center - item.WorldRect.Center, Forward);
    }

    public override void OnPotentialDrag(PointerEvent pointer)
    {
        base.OnPotentialDrag(pointer);
        _goal = null;
    }

    public override void OnWheel(float notches) => _goal = (_goal ?? Offset) + (notches * WheelStep);

    protected override void Awake()
    {
        base.Awake();
        Content.Dock(Axis == Axis.Vertical ? Anchor.Top : Anchor.Left);
    }

    protected override void Glide()
    {
        if ((_goal ?? (Overshoot == 0 ? null : Offset)) is { } wanted)
        {
            var goal = Math.Clamp(wanted, 0, Limit);
            (Offset, Velocity) = (Ease.Chase(Offset, goal, rate: 16, tolerance: 0.5f), 0);
            _goal = Offset == goal ? null : goal;
        }
        else if (Velocity != 0)
        {
            Offset += Velocity * Frame.RealDelta;
            Velocity = Ease.Chase(Velocity, 0, Friction, tolerance: 15);
        }
    }
}
