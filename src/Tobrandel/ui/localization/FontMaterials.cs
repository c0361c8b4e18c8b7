namespace Tobrandel;

/// <summary>The styles of lettering that each language has a material for.</summary>
public enum FontMaterials
{
    Default,
    WhiteOutLine,
    OrangeOutLine,
    StyleNonActive,
    StyleActive,
    DefaultLoadingSceneProgress,
    CameraExit,
    Six,
    Five,
    Four,
    Three,
    Two,
    One,
    Brown,
    color,
    Owner,
    watermark,
    violet,
    watermarkUse,
}
