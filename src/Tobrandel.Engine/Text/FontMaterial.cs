namespace Tobrandel.Engine;

/// <summary>A style of lettering, shared by labels.</summary>
public sealed class FontMaterial
{
    public Color OutlineColor { get; set; }

    /// <summary>How far the outline reaches beyond the letters, as a share of the font size.</summary>
    public float OutlineWidth { get; init; }
}
