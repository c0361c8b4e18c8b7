namespace Tobrandel;

/// <summary>Switches all dragging and cropping under a target with the toggle on its own node.</summary>
public sealed class SetRaycastTarget(Node target) : Component
{
    private readonly Node _target = target;

    public void Init(bool value)
    {
        DragMove(value);
        CropMove(value);
    }

    public void DragMove(bool value) => Switch<DragMove>(value);

    public void CropMove(bool value)
    {
        Switch<FlexibleDraggableCropObject>(value);
        Switch<FlexibleResizeCropHandler>(value);
    }

    protected override void Awake() => Node.Require<Toggle>().Changed.Add(Init);

    protected override void OnDisable() => Init(false);

    // What is hidden now is switched too, or it would come back in the other mode.
    private void Switch<T>(bool value) where T : class, IMovable
    {
        foreach (var movable in _target.FindAll<T>(includeInactive: true))
            (movable.IsMove, movable.Node.IgnoresPointer) = (value, !value);
    }
}
