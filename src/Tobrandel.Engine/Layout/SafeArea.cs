namespace Tobrandel.Engine;

/// <summary>Keeps its node inside the part of the screen that nothing covers. In a window that is all of it.</summary>
public sealed class SafeArea : Component
{
    /// <summary>The uncovered part, as fractions of the screen.</summary>
    public Rect Area { get; init; } = new(0, 0, 1, 1);

    protected override void Awake() => (Node.AnchorMin, Node.AnchorMax) = (Area.Min, Area.Max);
}
