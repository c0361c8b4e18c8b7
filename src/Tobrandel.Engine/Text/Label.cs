using SkiaSharp;

namespace Tobrandel.Engine;

/// <summary>Draws a text exactly as given: there is no markup. A text too large for its rectangle shrinks, and at last is cut off.</summary>
public sealed class Label : Graphic, IMeasured
{
    private ShapedText? _shaped;
    private (Vector2 Room, TextBlock Block)? _fitted;
    private float? _measuredWidth;
    private (float Width, float Height)? _measured;
    private (Lettering Lettering, Sprite Sprite)? _drawn;

    // The lettering before the last, so that a text that changes colour and back, as a tab's does, finds its picture again.
    private (Lettering Lettering, Sprite Sprite)? _drawnBefore;

    public string Text { get; set => Change(ref field, value); } = "";

    /// <summary>Null draws with <see cref="Font.Fallback"/>.</summary>
    public Font? Font { get; set => Change(ref field, value); }

    public float FontSize { get; set => Change(ref field, value); } = 26;

    /// <summary>The share of <see cref="FontSize"/> that the text may shrink to; 1 never shrinks it.</summary>
    public float LeastScale { get; set => Change(ref field, value); } = 0.6f;

    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>Where in its rectangle the text sits.</summary>
    public Vector2 Align { get; set => Change(ref field, value); } = Anchor.Center;

    public FontMaterial? Material { get; set; }

    /// <summary>The lines as they are drawn now.</summary>
    public TextBlock Block => _fitted is var (room, block) && room == Node.ActualSize ? block : (_fitted = (Node.ActualSize, Fit())).Value.Block;

    /// <summary>The top left of <see cref="Block"/> in the node's own space.</summary>
    internal Vector2 BlockOrigin => Vector2.Max(Node.ActualSize - Block.Size, Vector2.Zero) * (Align with { Y = 1 - Align.Y });

    /// <summary>Whether the text does not fit even at its smallest.</summary>
    public bool IsCutOff => !Fits(Block);

    private ShapedText Shaped => _shaped ??= new ShapedText(Text, Font ?? Font.Fallback);

    public float MeasureWidth() => _measuredWidth ??= MathF.Ceiling(Break(FontSize, float.PositiveInfinity).Size.X);

    public float MeasureHeight(float width)
    {
        if (_measured?.Width != width)
            _measured = (width, Break(FontSize, width).Size.Y);
        return _measured.Value.Height;
    }

    protected internal override void Draw(DrawList list)
    {
        if (Text.Length == 0 || !list.Shows(Area))
            return;
        var lettering = new Lettering(Block, Color.WithAlpha(1), Material?.OutlineColor ?? default, (Material?.OutlineWidth ?? 0) * Block.FontSize);
        if (_drawn?.Lettering != lettering)
        {
            var again = _drawnBefore?.Lettering == lettering ? _drawnBefore : null;
            (_drawnBefore, _drawn) = (_drawn, again ?? (lettering, new Sprite(() => (lettering.Area.Size, lettering.Paint), isSparse: false)));
        }

        var area = new Rect(lettering.Area.Min + BlockOrigin, lettering.Area.Size);
        list.Picture(_drawn.Value.Sprite, area, Color.White.WithAlpha(Color.A), within: IsCutOff ? Area : null);
    }

    private TextBlock Break(float size, float width) => new(Shaped, size, Wraps ? width : float.PositiveInfinity, Align.X);

    // A single line may be a little taller than its rectangle: the spacing above and below it is empty.
    private bool Fits(TextBlock block) =>
        block.Size.X <= Node.ActualSize.X + 1 && block.Size.Y - (block.LineHeight - block.FontSize) <= Node.ActualSize.Y + 1;

    private TextBlock Fit()
    {
        var block = Break(FontSize, Node.ActualSize.X);
        while ((!Fits(block) || block.SplitsWords) && block.FontSize - 1 >= FontSize * LeastScale)
            block = Break(block.FontSize - 1, Node.ActualSize.X);
        return block;
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        (_shaped, _fitted, _measuredWidth, _measured) = (null, null, null, null);
        if (IsAttached)
            Node.InvalidateLayout();
    }

    private readonly record struct Lettering(TextBlock Block, Color Fill, Color Outline, float OutlineWidth)
    {
        // Room for the outline, and for accents and tails that leave the line.
        public Rect Area => new Rect(Vector2.Zero, Block.Size).Inflate(MathF.Ceiling(OutlineWidth + (Block.FontSize / 8)));

        public void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = OutlineWidth * 2 };
            canvas.Translate(-Area.X, -Area.Y);
            (paint.IsStroke, paint.Color) = (true, Outline.ToSkia());
            if (OutlineWidth > 0)
                Block.Paint(canvas, paint);
            (paint.IsStroke, paint.Color) = (false, Fill.ToSkia());
            Block.Paint(canvas, paint);
        }
    }
}
