/*
 * OnCapture captures at once from the fixed corner, lowered for the safe area, while Capture waits
 * for the end of the frame and uses the corner with the negated vertical offset.
 */
namespace Tobrandel;

/// <summary>Aims a <see cref="CameraCapture"/> at a rectangle of the interface.</summary>
public sealed class ScreenCapture(CameraCapture capture, Node? bottomEmpty = null) : Component
{
    private readonly CameraCapture _capture = capture;
    private readonly Node? _bottomEmpty = bottomEmpty;

    protected override IEnumerable<Component?> Companions => [_capture];

    public static Rect RectTransformToScreenSpace(Node uiRect) => uiRect.WorldRect;

    public void OnCapture(Node uiRect)
    {
        var sizes = _capture.GetRectSizes(uiRect);
        // If the safe area's AnchorMax.Y is 0.95 on a screen 2000 high, Y drops by 50; without a
        // safe area it stays.
        _capture.OnCapture(new Rect(sizes[0], sizes[1], sizes[2], sizes[3]).Below(Stage.Find<SafeArea>()?.Node));
    }

    public Routine Capture(Node uiRect) => After(Wait.EndOfFrame, () => _capture.MOnCaptureFixedRectTransform(uiRect));

    public Rect ReadPixelsRectToSize(Node uiRect, int pixelWidth, int pixelHeight, float scale) =>
        CaptureArea.Centred(uiRect, _bottomEmpty, new(pixelWidth, pixelHeight), scale);
}
