namespace Tobrandel;

/// <summary>Stretches a crop frame's edge handles from corner to corner.</summary>
/// <param name="target">The frame.</param>
/// <param name="handles">Its eight handles.</param>
public sealed class HandlerResize(Node target, IReadOnlyDictionary<HandlerType, Node> handles) : Component
{
    private readonly Node _target = target;

    public void Resizing()
    {
        var corner = handles[HandlerType.TopRight].Size;
        var between = _target.Size - (2 * corner);
        handles[HandlerType.Top].Size = handles[HandlerType.Bottom].Size = new(between.X, corner.Y);
        handles[HandlerType.Left].Size = handles[HandlerType.Right].Size = new(corner.X, between.Y);
    }

    protected override void Awake() => Resizing();
}
