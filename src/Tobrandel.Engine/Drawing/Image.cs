namespace Tobrandel.Engine;

public enum ImageFit
{
    /// <summary>As large as fits, in its own proportions.</summary>
    Contain,

    /// <summary>Covers the rectangle in its own proportions; the rest is cut off.</summary>
    Cover,

    Stretch,

    /// <summary>Repeats at its own size.</summary>
    Tile,
}

/// <summary>Draws a sprite, tinted by <see cref="Graphic.Color"/>; without a sprite it draws nothing.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    public Material? Material { get; set; }

    /// <summary>The share of the width that is shown, from the left.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The rounding of the corners.</summary>
    public float Radius { get; set; }

    /// <summary>Lets the pointer through wherever the sprite is blank.</summary>
    public bool HitsOnlyPaint { get; init; }

    private protected Rect Filled => Area with { Width = Area.Width * FillAmount };

    /// <summary>Gives the node the sprite's own size.</summary>
    public void SetNativeSize() => Node.Sized(Sprite?.Size.X ?? 0, Sprite?.Size.Y ?? 0);

    internal override bool StopsPointerAt(Vector2 point) => TakesHits && (!HitsOnlyPaint || IsPaintedAt(point));

    protected internal override void Draw(DrawList list)
    {
        // Checked before the sprite is measured, which would read its source.
        if (Sprite is null || !list.Shows(Area))
            return;
        if (Fit == ImageFit.Tile)
            DrawTiles(list, Sprite);
        else
            list.Picture(Sprite, Fitted(Sprite), Color, Material, new(Radius, Crops: Fit == ImageFit.Cover), FillAmount < 1 ? Filled : null);
    }

    private bool IsPaintedAt(Vector2 point) =>
        Sprite is not null && Fitted(Sprite) is var shown && Sprite.HasPaintNear((point - shown.Min) / shown.Size);

    private Rect Fitted(Sprite sprite) => Fit == ImageFit.Contain ? Area.Fit(sprite.Size) : Area;

    private void DrawTiles(DrawList list, Sprite tile)
    {
        var offset = Material?.TextureOffset ?? default;
        var first = Vector2.Round((Vector2.Round(offset, MidpointRounding.ToNegativeInfinity) - offset) * tile.Size);
        for (var y = first.Y; y < Area.Height; y += tile.Size.Y)
        {
            for (var x = first.X; x < Area.Width; x += tile.Size.X)
                list.Picture(tile, new(new(x, y), tile.Size), Color, Material, within: Filled);
        }
    }
}

/// <summary>A rounded rectangle of plain colour, with an optional border and shadow. It takes pointer hits.</summary>
public sealed class Box : Image
{
    public Box() => TakesHits = true;

    public Color BorderColor { get; set; }

    public float BorderWidth { get; set; }

    public bool IsDashed { get; set; }

    public Color ShadowColor { get; set; }

    /// <summary>0 makes the shadow a solid lip.</summary>
    public float ShadowBlur { get; set; }

    /// <summary>How far the shadow falls below the box.</summary>
    public float ShadowDrop { get; set; }

    protected internal override void Draw(DrawList list)
    {
        list.Box(Filled with { Y = ShadowDrop }, ShadowColor, new(Radius, Blur: ShadowBlur));
        list.Box(Filled, Color, new(Radius), Material);
        if (BorderWidth > 0)
            list.Box(Filled, BorderColor, new(Radius, BorderWidth, IsDashed: IsDashed));
    }
}
