/*
 * Lays shading around a crop frame and keeps it matched to the frame's size and position.
 * SetRectTransform stores the frame but lays nothing out, and until it has run ResizeOverLay
 * returns at once. Showing the shading switches rectangles on, restores BaseColor and lays them
 * out; the crop grips call ResizeOverLay again after a drag.
 */
namespace Tobrandel;

/// <summary>Dims the picture outside the crop frame with four strips, and with a fifth rectangle over the frame itself.</summary>
public sealed class OverLayController(Node right, Node left, Node center, Node top, Node bottom) : Component
{
    private static readonly Color Faint = Color.Bytes(0, 0, 0, 70);

    private readonly Node _right = right;
    private readonly Node _left = left;
    private readonly Node _center = center;
    private readonly Node _top = top;
    private readonly Node _bottom = bottom;
    private Node? _centerImage;

    public Color BaseColor { get; init; } = Color.Bytes(0, 0, 0, 154);

    private Node[] Rectangles => [_right, _left, _center, _top, _bottom];

    public void OnOverLay() => Show(withCenter: false);

    public void OnOverLayWithCenter() => Show(withCenter: true);

    public void OffOverLay() => Array.ForEach(Rectangles, rectangle => rectangle.Active = false);

    public void ToggleOverLay(bool value)
    {
        // Turning this off only fades the rectangles; they stay as active as they were, unlike
        // with OffOverLay.
        if (value)
            OnOverLay();
        else
            Tint(Faint);
    }

    public void ResetColor() => Tint(BaseColor);

    public void SetRectTransform(Node frame) => _centerImage = frame;

    public void ResizeOverLay()
    {
        if (_centerImage is not { Size: var size, Position: var position })
            return;
        // Gaps between the frame's edges and the picture's, with positions counted from the
        // middle. With a half width of 400, a frame 200 wide at X 100 leaves 400 on the left and
        // 200 on the right.
        var before = PictureArea.Half + position - (size / 2);
        var after = PictureArea.Half - position - (size / 2);
        (_center.Size, _center.Position) = (size, position);
        _left.Size = _left.Size with { X = before.X };
        _right.Size = _right.Size with { X = after.X };
        _top.Size = size with { Y = after.Y };
        _bottom.Size = size with { Y = before.Y };
        _top.Position = _bottom.Position = position with { Y = 0 };
    }

    protected override void OnDisable() => OffOverLay();

    private void Show(bool withCenter)
    {
        Array.ForEach(Rectangles, rectangle => rectangle.Active = withCenter || rectangle != _center);
        ResetColor();
        ResizeOverLay();
    }

    private void Tint(Color color) => Array.ForEach(Rectangles, rectangle => rectangle.Find<Graphic>()?.Color = color);
}
