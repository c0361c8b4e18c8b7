using static Tobrandel.PartsType;

namespace Tobrandel;

/// <summary>Makes list icons: a part zoomed to its own bounds, on a pale figure where it would not be recognised alone.</summary>
internal sealed class PartIcons(Sprite figure, Sprite eye)
{
    private const float Margin = 1.14f;

    public Sprite Frame(PartsType type, Sprite picture, bool isBehindSkin)
    {
        var shown = type switch
        {
            Skin or Mouth or LeftEye or RightEye or LeftHand or RightHand => picture,
            LeftHighlight => Sprite.Stack(eye, picture),
            RightHighlight => Sprite.Stack(eye.Mirrored(), picture),
            _ when isBehindSkin => Sprite.Stack(picture, figure),
            _ => Sprite.Stack(figure, picture),
        };
        var bounds = type switch
        {
            LeftHighlight or RightHighlight => shown.PaintedBounds,
            Skin => Head(picture),
            Earring => picture.Cropped(new(0, 0, picture.Size.X / 2, picture.Size.Y)).PaintedBounds,
            _ => picture.PaintedBounds,
        };
        return shown.Cropped(Square(bounds, LeastSide(type), picture.Size.Y));
    }

    // A skin is framed by its head, widened for ears that reach out; the shoulders below would make the face small.
    private static Rect Head(Sprite skin)
    {
        var head = new Rect(160, 176, 400, 410);
        var ears = skin.Cropped(new(0, head.Y, skin.Size.X, head.Height)).PaintedBounds;
        return Rect.Between(new(Math.Min(head.X, ears.X), head.Y), new(Math.Max(head.Max.X, ears.Max.X), head.Max.Y));
    }

    private static float LeastSide(PartsType type) => type switch
    {
        Mouth => 104,
        Nose => 88,
        LeftEye or RightEye or LeftHighlight or RightHighlight or Earring => 120,
        _ => 220,
    };

    // Bodies and arms are cut off at the foot of the canvas, so that edge is kept at the foot of the icon.
    private static Rect Square(Rect bounds, float leastSide, float foot)
    {
        var side = Math.Max(Math.Max(bounds.Width, bounds.Height) * Margin, leastSide);
        return new(bounds.Center.X - (side / 2), Math.Min(bounds.Center.Y - (side / 2), foot - side), side, side);
    }
}
