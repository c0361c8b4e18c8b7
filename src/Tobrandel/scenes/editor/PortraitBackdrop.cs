using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>A portrait's backdrop. Neighbouring slots differ, which gives a page of portraits variety.</summary>
public static class PortraitBackdrop
{
    private static readonly Sprite[] Skies =
    [
        Sky(0xFFE0EC, 0xDCD7FF),
        Sky(0xD3F4E6, 0xFFF3C9),
        Sky(0xD9D0FA, 0xFFDDEB),
        Sky(0xCFE6FF, 0xFFEEDC),
        Sky(0xFFE3CC, 0xFFD5E4),
    ];

    public static Node Build(int slot) =>
        new(Picture(Skies[Math.Abs(slot) % Skies.Length], ImageFit.Stretch), Picture(Pictures.PortraitGlow.Sprite));

    private static Sprite Sky(int top, int bottom) => Sprite.Gradient(Color.Hex(top), Color.Hex(bottom));
}
