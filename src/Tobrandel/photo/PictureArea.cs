namespace Tobrandel;

/// <summary>The photo booth's picture, in units. Positions in it count from its middle.</summary>
public static class PictureArea
{
    public static readonly Vector2 Size = new(720, 872);

    public static Vector2 Half => Size / 2;

    /// <summary>Whether a rectangle with that centre and size stays inside an area around the origin.</summary>
    public static bool Holds(Vector2 area, Vector2 centre, Vector2 size) =>
        Vector2.LessThanOrEqualAll((size / 2) + Vector2.Abs(centre), area / 2);
}
