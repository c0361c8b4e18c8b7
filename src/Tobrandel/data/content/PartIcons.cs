using static Tobrandel.PartsType;

namespace Tobrandel;

/// <summary>Makes list icons: a part zoomed to its own bounds, on a pale figure where it would not be recognised alone.</summary>
internal sealed class PartIcons(Sprite figure, Sprite eye)
{
    private const float Margin = 1.14f;

    // A mouth or a nose is a few pixels wide on the whole head, so it is shown with only the face around it.
    private const float LowerFaceSide = 220;

    private static readonly Rect HeadArea = new(160, 176, 400, 410);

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

    /// <summary>
    /// A part shown on its own, away from the list of its type: a part of the face lies on the whole pale head, so that one
    /// eye or a brow reads as what it is; any other part looks as it does in its list.
    /// </summary>
    public Sprite Alone(PartsType type, Sprite picture, bool isBehindSkin)
    {
        if (type is not (Mouth or Nose or MakeUp or LeftEye or RightEye or EyeBrow or LeftHighlight or RightHighlight
            or Emotion or Mask or Earring or EyePatch or Glasses))
            return Frame(type, picture, isBehindSkin);
        var shown = type switch
        {
            LeftHighlight => Sprite.Stack(figure, eye, picture),
            RightHighlight => Sprite.Stack(figure, eye.Mirrored(), picture),
            _ => Sprite.Stack(figure, picture),
        };
        var bounds = picture.PaintedBounds;
        if (type is Mouth or Nose)
            return shown.Cropped(Square(bounds, LowerFaceSide, picture.Size.Y));

        var area = Rect.Between(Vector2.Min(bounds.Min, HeadArea.Min), Vector2.Max(bounds.Max, HeadArea.Max));
        return shown.Cropped(Square(area, 0, picture.Size.Y));
    }

    // A skin is framed by its head, widened for ears that reach out; the shoulders below would make the face small.
    private static Rect Head(Sprite skin)
    {
        var head = HeadArea;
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
