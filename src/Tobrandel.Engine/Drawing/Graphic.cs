namespace Tobrandel.Engine;

/// <summary>A component that draws within its node's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool TakesHits { get; set; }

    protected Rect Area => new(Vector2.Zero, Node.ActualSize);

    /// <summary>Whether the pointer stops at a point of the rectangle, given in the node's own space.</summary>
    internal virtual bool StopsPointerAt(Vector2 point) => TakesHits;

    protected internal abstract void Draw(DrawList list);
}
