namespace Tobrandel.Engine;

/// <summary>A component that draws within its node's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool TakesHits { get; set; }

    protected Rect Area => new(Vector2.Zero, Node.ActualSize);

    protected internal abstract void Draw(DrawList list);
}
