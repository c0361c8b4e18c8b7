namespace Tobrandel;

/// <summary>Something that the pointer moves, unless that is switched off.</summary>
public interface IMovable
{
    Node Node { get; }

    bool IsMove { get; set; }
}

/// <summary>Lets the pointer carry its node.</summary>
public class DragMove : Component, IDragHandler, IMovable
{
    public bool IsMove { get; set; } = true;

    public Vector2 StartMousePos { get; private set; }

    public Vector2 StartObjectPos { get; private set; }

    /// <summary>Raised when the pointer goes down on the node.</summary>
    public SceneEvent<Node> Grabbed { get; } = [];

    public void OnPotentialDrag(PointerEvent pointer) => Grabbed.Invoke(Node);

    public virtual void OnDragStart(PointerEvent pointer) =>
        (StartMousePos, StartObjectPos) = (pointer.Position, Node.WorldPosition);

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsMove)
            Node.WorldPosition = StartObjectPos + pointer.Position - StartMousePos;
    }
}

/// <summary>Drags an item of the picture, whose middle stays inside the picture wherever it is anchored.</summary>
public class PublicDragMove : DragMove
{
    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        var anchor = (((Node.AnchorMin + Node.AnchorMax) / 2) - Anchor.Center) * PictureArea.Size;
        Node.Position = Vector2.Clamp(Node.Position, -PictureArea.Half - anchor, PictureArea.Half - anchor);
    }
}

/// <summary>Drags the watermark, which returns to its place whenever it is shown.</summary>
public sealed class WaterMarkMove : PublicDragMove
{
    /// <summary>Where the watermark stands until it is dragged, and where it is put back.</summary>
    public static readonly Vector2 Place = new(0, 40);

    protected override void OnEnable() => Node.Position = Place;
}

/// <summary>Marks the watermark's node.</summary>
public sealed class SetWaterMark : Component;
