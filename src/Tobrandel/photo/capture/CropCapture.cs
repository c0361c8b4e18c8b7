namespace Tobrandel;

/// <summary>Captures the photo booth's chosen crop frame, for the gallery or for sharing.</summary>
/// <param name="crops">One frame for each shape.</param>
/// <param name="empty">The panel below the picture.</param>
public sealed class CropCapture(Node[] crops, Node? empty) : ScreenCaptureManager(crops[0], empty)
{
    public const int CircleIndex = 2;

    private readonly Node[] _crops = crops;
    private int _cropIndex;

    /// <summary>What a capture without background leaves out.</summary>
    public required Node Background { get; init; }

    public required OverLayController Controller { get; init; }

    public Node? Safe { get; init; }

    public CameraCapture? FacebookShareCapture { get; init; }

    public CameraCapture? TwitterShareCapture { get; init; }

    public VexaShareInterface? FacebookShareInterface { get; init; }

    public VexaShareInterface? TwitterShareInterface { get; init; }

    public int CropIndex => _cropIndex;

    protected override IEnumerable<Component?> Companions =>
        [FacebookShareCapture, TwitterShareCapture, FacebookShareInterface, TwitterShareInterface];

    /// <summary>Paints the corners of the square around a circle. Its centre is counted from the bottom left.</summary>
    public static Texture DrawCircle(Texture texture, Color color, int cx, int cy, int r)
    {
        for (var dy = -r; dy <= r; dy++)
        {
            var nearest = (int)Math.Ceiling(Math.Sqrt((r * r) - (dy * dy)));
            var (row, length) = (texture.Height - 1 - (cy + dy), r - nearest + 1);
            texture.Fill(new(cx - r, row, length, 1), color);
            texture.Fill(new(cx + nearest, row, length, 1), color);
        }

        return texture;
    }

    public void SetCropIndex(int index)
    {
        _cropIndex = index;
        Controller.SetRectTransform(_crops[index]);
        Controller.ResizeOverLay();
    }

    public void PressCapturePngWithoutBackground() => StartRoutine(CapturePngWithoutBackground());

    public void FacebookOnCapture() => StartRoutine(FacebookScreenCaptureShare());

    public void TwitterOnCapture() => StartRoutine(TwitterScreenCaptureShare());

    public void FacebookCutCircle(Texture texture) => FacebookShareInterface?.OnShare(Cut(texture, Color.White));

    public void TwitterCutCircle(Texture texture) => TwitterShareInterface?.OnShare(Cut(texture, Color.White));

    public override Rect ReadPixelsRectToSize(Node rect, int pixelWidth, int pixelHeight, float scale) =>
        base.ReadPixelsRectToSize(rect, pixelWidth, pixelHeight, scale).Below(Safe);

    // While the booth is open its picture is drawn ahead whenever it rests, so that saving or sharing one holds up no frame.
    protected override void OnEnable() => Camera.Main.Expect(() => AreaOf(_crops[_cropIndex]), NoneViewObject);

    protected override void OnDisable() => Camera.Main.Expect(null);

    protected override IEnumerable<Wait> ScreenCapturesAsPng() => Capture(picture => Keep(Cut(picture, Color.White)));

    private IEnumerable<Wait> FacebookScreenCaptureShare() => Capture(FacebookCutCircle);

    private IEnumerable<Wait> TwitterScreenCaptureShare() => Capture(TwitterCutCircle);

    private IEnumerable<Wait> CapturePngWithoutBackground() => Capture(
        picture =>
        {
            picture.HasAlpha = true;
            Keep(Cut(picture, Color.Clear));
        },
        without: Background);

    private IEnumerable<Wait> Capture(Action<Texture> deliver, params Node[] without)
    {
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        using var picture = Read(_crops[_cropIndex], without);
        deliver(picture);
    }

    private Texture Cut(Texture picture, Color outside) => _cropIndex == CircleIndex
        ? DrawCircle(picture, outside, picture.Width / 2, picture.Height / 2, picture.Width / 2)
        : picture;
}
