namespace Tobrandel;

public static class FlexibleExtensions
{
    public static void AddEventTrigger(this EventTrigger trigger, Action<PointerEvent> action, EventTriggerType eventType) =>
        trigger.Triggers.Add((eventType, action));
}

/// <summary>Does something to a target when its own node is dragged.</summary>
public abstract class FlexibleGrip : Component
{
    private readonly EventTrigger _eventTrigger = new();

    public required Node Target { get; init; }

    protected override IEnumerable<Component?> Companions => [_eventTrigger];

    public abstract void OnDrag(PointerEvent pointer);

    protected override void Start() => _eventTrigger.AddEventTrigger(OnDrag, EventTriggerType.Drag);
}

/// <summary>Moves the target along its own axes.</summary>
public class FlexibleDraggableObject : FlexibleGrip
{
    public override void OnDrag(PointerEvent pointer) =>
        Target.Position += Vector2.Transform(pointer.Delta, Matrix3x2.CreateRotation(-float.DegreesToRadians(Target.Rotation)));
}

/// <summary>Moves a crop frame. A step that would take it out of the picture is ignored.</summary>
public sealed class FlexibleDraggableCropObject(OverLayController overlay) : FlexibleDraggableObject, IMovable
{
    private readonly OverLayController _overlay = overlay;

    public bool IsMove { get; set; } = true;

    public float DimmensionX { get; init; } = PictureArea.Size.X;

    public float DimmensionY { get; init; } = PictureArea.Size.Y;

    public override void OnDrag(PointerEvent pointer)
    {
        if (!IsMove || !PictureArea.Holds(new(DimmensionX, DimmensionY), Target.Position + pointer.Delta, Target.Size))
            return;
        base.OnDrag(pointer);
        _overlay.ResizeOverLay();
    }
}
