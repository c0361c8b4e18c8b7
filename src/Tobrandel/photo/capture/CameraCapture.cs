/*
 * The overloads that take a node work out a corner and end in OnCapture(Rect), which sizes the
 * camera, renders, replaces CaptureTexture, raises the events and releases the camera. They differ
 * in how they combine the anchored corner, the offset from the screen's middle and Ratio. The
 * component owns the texture and disposes it at the next capture, in ReleaseAll or on destruction.
 */
namespace Tobrandel;

/// <summary>Renders a camera into a texture and a sprite.</summary>
public sealed class CameraCapture(Camera targetCamera, Vector2 referenceResolution = default) : Component
{
    private const float NativePixelPerUnit = 100;

    private readonly Vector2 m_ReferenceResolution = referenceResolution;

    public Camera TargetCamera { get; set; } = targetCamera;

    public float SpritePixelPerUnit { get; set; } = NativePixelPerUnit;

    /// <summary>The latest capture, which lasts until the next.</summary>
    public Texture? CaptureTexture { get; private set; }

    public SceneEvent OnStartCaptureEvent { get; } = [];

    public SceneEvent<Texture> OnSanpEvent { get; } = [];

    public SceneEvent<Sprite> OnSanpConvertEvent { get; } = [];

    private Vector2 Ratio => m_ReferenceResolution / GetResolution();

    public void OnCapture() => OnCapture(new Rect(Vector2.Zero, TargetCamera.PixelSize));

    public void OnCapture(float x, float y, float width, float height) => OnCapture(new Rect(x, y, width, height));

    public void OnCapture(Rect area)
    {
        OnStartCaptureEvent.Invoke();
        TargetCamera.TargetSize = GetResolution();
        var picture = TargetCamera.Render(area);
        CaptureTexture?.Dispose();
        CaptureTexture = picture;
        // CaptureTexture is replaced before this event, so listeners that read the property get
        // the new picture.
        OnSanpEvent.Invoke(picture);
        OnSanpConvertEvent.Invoke(Sprite.FromTexture(picture, SpritePixelPerUnit / NativePixelPerUnit));
        ReleaseCamera();
    }

    public void OnCapture(Node uiRect) => Capture(uiRect, Ratio * AnchoredCorner(uiRect));

    public void OnCaptureFixedRectTransform(Node uiRect) => Capture(uiRect, AnchoredCorner(uiRect) + (Ratio * Offset(uiRect)));

    /// <summary>
    /// Like OnCaptureFixedRectTransform, but with the vertical offset negated: a scaled offset of
    /// (10, 50) adds (10, -50).
    /// </summary>
    public void MOnCaptureFixedRectTransform(Node uiRect) =>
        Capture(uiRect, AnchoredCorner(uiRect) + (Ratio * Offset(uiRect) * new Vector2(1, -1)));

    public void FixedCapture(Node uiRect) => Capture(uiRect, FixedCorner(uiRect));

    /// <summary>The x, y, width and height that <see cref="FixedCapture"/> reads.</summary>
    public float[] GetRectSizes(Node uiRect) => [FixedCorner(uiRect).X, FixedCorner(uiRect).Y, uiRect.Size.X, uiRect.Size.Y];

    /// <summary>The camera's view in reference units, or in pixels when no reference is set.</summary>
    public Vector2 GetResolution()
    {
        var pixels = TargetCamera.PixelSizeOn(TargetCamera.TargetDisplay);
        var scale = pixels / m_ReferenceResolution;
        // Dividing by the smaller scale keeps both sides at least as large as the reference. With
        // 1080 x 2400 pixels and a 720 x 1280 reference the scales are 1.5 and 1.875, so the
        // result is 720 x 1600 and Ratio is (1, 0.8).
        return m_ReferenceResolution == default ? pixels : pixels / Math.Min(scale.X, scale.Y);
    }

    public void ReleaseCamera() => TargetCamera.TargetSize = null;

    public void ReleaseAll()
    {
        ReleaseCamera();
        CaptureTexture?.Dispose();
        CaptureTexture = null;
    }

    protected override void OnDestroy() => ReleaseAll();

    // The camera counts from the middle of its view, and the scene from the corner.
    private static Vector2 Offset(Node uiRect) => uiRect.WorldPosition - (Screen.Size / 2);

    /// <summary>
    /// The anchor shares out the free space: a 720 x 872 node anchored at (0.5, 0.5) in 720 x 1600
    /// gets (0, 364).
    /// </summary>
    private Vector2 AnchoredCorner(Node uiRect) => (GetResolution() - uiRect.Size) * uiRect.AnchorMin;

    /// <summary>
    /// Ratio scales the anchored corner here as well as the offset, so with a Ratio of (1, 0.8) and
    /// no offset, (0, 364) becomes (0, 291.2).
    /// </summary>
    private Vector2 FixedCorner(Node uiRect) => Ratio * (Offset(uiRect) + AnchoredCorner(uiRect));

    private void Capture(Node uiRect, Vector2 corner) => OnCapture(new Rect(corner, uiRect.Size));
}
