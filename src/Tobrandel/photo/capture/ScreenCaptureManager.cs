namespace Tobrandel;

/// <summary>Captures a rectangle of the scene as PNG bytes, for a portrait or for the gallery.</summary>
/// <param name="screen">The rectangle, which lies in the middle of the screen above the band, moved by its position.</param>
/// <param name="empty">A band along the bottom of the screen.</param>
public partial class ScreenCaptureManager(Node screen, Node? empty = null) : Component
{
    private readonly Node _screen = screen;
    private readonly Node? _empty = empty;
    private byte[] _image = [];
    private bool _onCaptureSprite;
    private Routine? _spriteCapture;

    /// <summary>What is left out of a capture. Popups and the overlay always are.</summary>
    public Node[] NoneViewObject { get; init; } = [];

    public byte[] Image => _image;

    public void PressCaptureAsPng() => StartRoutine(ScreenCapturesAsPng());

    public void PressCaptureAsSprite()
    {
        _spriteCapture?.Stop();
        _spriteCapture = StartRoutine(ScreenCapturesAsSprite());
    }

    /// <summary>The bytes of the latest sprite capture, once it has finished.</summary>
    public async Task<byte[]> GetSpritetoByte()
    {
        await Frame.Until(() => _onCaptureSprite);
        return _image;
    }

    public virtual Rect ReadPixelsRectToSize(Node rect, int pixelWidth, int pixelHeight, float scale) =>
        CaptureArea.Centred(rect, _empty, new(pixelWidth, pixelHeight), scale);

    protected virtual IEnumerable<Wait> ScreenCapturesAsPng()
    {
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        using var picture = Read(_screen);
        Keep(picture);
    }

    protected virtual IEnumerable<Wait> ScreenCapturesAsSprite()
    {
        _onCaptureSprite = false;
        yield return Wait.EndOfFrame;
        Task<byte[]> encoding;
        using (var picture = Read(_screen))
            encoding = picture.EncodePngInBackground();
        yield return encoding;
        (_image, _onCaptureSprite) = (encoding.GetAwaiter().GetResult(), true);
    }

    /// <summary>The rectangle at the screen's full resolution, without an alpha channel.</summary>
    protected Texture Read(Node rect, params IEnumerable<Node> alsoWithout)
    {
        var picture = Camera.Main.Render(AreaOf(rect), NoneViewObject.Concat(alsoWithout));
        picture.HasAlpha = false;
        return picture;
    }

    /// <summary>Where a capture of the rectangle reads, in pixels from the bottom left of the screen.</summary>
    protected Rect AreaOf(Node rect)
    {
        var size = rect.ActualSize * CaptureArea.Scale;
        return ReadPixelsRectToSize(rect, (int)size.X, (int)size.Y, CaptureArea.Scale);
    }
}
