/*
 * Holds the colours that the screens share, written as red, green and blue in hexadecimal, so that
 * a change here reaches every control that uses the name.
 */
namespace Tobrandel.Screens;

public static class Palette
{
    public static readonly Color Paper = Color.Hex(0xFFF1F5);
    /// <summary>
    /// Also the default colour of every label made by Lettering.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x4A3F5C);
    public static readonly Color Muted = Color.Hex(0x767C8F);
    public static readonly Color Pink = Color.Hex(0xFF6795);
    public static readonly Color Violet = Color.Hex(0xA297FF);
    public static readonly Color Yellow = Color.Hex(0xFFD067);
    public static readonly Color Blue = Color.Hex(0x6E91E3);
    public static readonly Color Mint = Color.Hex(0x52C4A0);
    public static readonly Color Danger = Color.Hex(0xE5535A);

    /// <summary>The pale pink of a chosen thing.</summary>
    public static readonly Color Blush = Color.Hex(0xFFE1EA);

    /// <summary>The pale violet of tracks, wells and quiet buttons.</summary>
    public static readonly Color Mist = Color.Hex(0xEFECFA);

    /// <summary>
    /// The border of fields and dropdowns at rest, and the dots of pages not shown.
    /// </summary>
    public static readonly Color Line = Color.Hex(0xEBDFEC);
    public static readonly Color Disabled = Color.Hex(0xCFCDDA);
    public static readonly Color Shadow = Color.Hex(0xB0527A).WithAlpha(0.16f);
    /// <summary>
    /// Partly transparent, so the screen behind a popup stays visible.
    /// </summary>
    public static readonly Color Dim = Color.Hex(0x2E2440).WithAlpha(0.55f);
}
