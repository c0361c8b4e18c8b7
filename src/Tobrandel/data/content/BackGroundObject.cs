/*
 * Describes one photo-booth item, which ContentCatalog builds from a drawing: its folder gives
 * Type, its name's leading number BackgroundId.
 */
namespace Tobrandel;

public enum EBackgroundType
{
    None = 0,
    Background = 1,
    Decoration = 2,
    Frame = 3,
    SpeechBubble = 99,
}

/// <summary>The catalogue entry of one photo-booth item.</summary>
public sealed class BackGroundObject
{
    public int BackgroundId { get; set; }

    public string SpritePath { get; set; } = "";

    public Sprite? Icon { get; set; }

    public EBackgroundType Type { get; set; }
}
