namespace Tobrandel;

/// <summary>Scales its node so that a reference resolution just fits the camera's view, and sizes it to fill that view.</summary>
public sealed class UIRectTranslater(Vector2? referenceResolution = null, int targetDisplay = 0) : Component
{
    private readonly Vector2 m_ReferenceResolution = referenceResolution ?? new(800, 600);

    /// <summary>Pixels to one unit of the node.</summary>
    public float ScaleFactor { get; private set; } = 1;

    public void Resize()
    {
        var camera = Camera.Main;
        var pixels = camera.PixelSizeOn(targetDisplay);
        ScaleFactor = Math.Min(pixels.X / m_ReferenceResolution.X, pixels.Y / m_ReferenceResolution.Y);
        Node.Scale = new(2 * camera.OrthographicSize / camera.PixelSize.Y * ScaleFactor);
        Node.Sized(pixels.X / ScaleFactor, pixels.Y / ScaleFactor);
    }

    protected override void OnEnable()
    {
        Resize();
        Stage.Current.Preparing += Resize;
    }

    protected override void OnDisable() => Stage.Current.Preparing -= Resize;
}
