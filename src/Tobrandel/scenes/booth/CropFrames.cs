/*
 * Builds the crop frames and the five dimming parts that one overlay controller drives. The
 * constructor makes the dimming first, since the controller takes its parts, and the frames next,
 * since their drag and resize handlers take the controller. The three adjustable frames start
 * hidden, and other code activates them through Shapes.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>
/// The numbers index CropFrames.Shapes, so both must keep one order. Free is 0, Square is 1 and
/// Whole is one above CropCapture.CircleIndex, which fits the array of four only while CircleIndex
/// is 2.
/// </summary>
internal enum CropShape
{
    Free,
    Square,
    Round = CropCapture.CircleIndex,
    Whole,
}

/// <summary>The crop frames over the picture, and the dimming around the chosen one.</summary>
internal sealed class CropFrames
{
    private const float HandleSide = 64;

    public CropFrames()
    {
        Node[] dimming =
        [
            Strip().Dock(Anchor.Right),
            Strip().Dock(Anchor.Left),
            new Node(new Node(new Corners())).Sized(0).Clipped(),
            Strip().At(Anchor.Top),
            Strip().At(Anchor.Bottom),
        ];
        // The controller takes the parts by position: right, left, middle, top, bottom.
        Overlay = new(dimming[0], dimming[1], dimming[2], dimming[3], dimming[4]);
        Shapes =
        [
            Adjustable(CropShape.Free, new(540, 620)),
            Adjustable(CropShape.Square, new(580)),
            Adjustable(CropShape.Round, new(580)),
            new Node().Sized(PictureArea.Size.X, PictureArea.Size.Y),
        ];
        Root = new Node("Crop", Overlay).With(dimming.Select(part => part.Hidden())).With(Frames = new(Shapes));
    }

    public Node Root { get; }

    public OverLayController Overlay { get; }

    /// <summary>Holds the frames, with their outlines and handles.</summary>
    public Node Frames { get; }

    /// <summary>In the order of <see cref="CropShape"/>.</summary>
    public Node[] Shapes { get; }

    private static Node Strip() => new(new Box { TakesHits = false });

    /// <summary>
    /// The anchor decides the size: x = 0.5 gives a 52 by 18 bar for the top or bottom edge, y =
    /// 0.5 an 18 by 52 bar for a side, and a corner gets 30 by 30.
    /// </summary>
    private static Node Knob(Vector2 place) =>
        new Node(new Box { Radius = 16, BorderColor = BoothScene.Accent, BorderWidth = 4, TakesHits = false })
            .Sized(place.X == 0.5f ? 52 : place.Y == 0.5f ? 18 : 30, place.Y == 0.5f ? 52 : place.X == 0.5f ? 18 : 30);

    private Node Adjustable(CropShape shape, Vector2 size)
    {
        var frame = new Node($"{shape}Frame").Sized(size.X, size.Y).Hidden();
        var handles = new Dictionary<HandlerType, Node>();
        // The dictionary is still empty here. The loop fills it afterwards, because each handler
        // needs the resizer first.
        var resize = new HandlerResize(frame, handles);
        foreach (var type in Enum.GetValues<HandlerType>())
        {
            var place = FlexibleResizeHandler.AnchorOf(type);
            var handler = new FlexibleResizeCropHandler(Overlay, resize)
            {
                Target = frame,
                Type = type,
                MinimumDimmensions = new(160),
                MaximumDimmensions = PictureArea.Size,
                IsFixed = shape != CropShape.Free,
            };
            handles[type] = new Node(type.ToString(), handler, Knob(place)) { AnchorMin = place, AnchorMax = place }
                .Sized(HandleSide);
        }

        return frame
            .With(Outline(radius: 0), shape == CropShape.Round ? Outline(PictureArea.Size.X) : null)
            .With(new FlexibleDraggableCropObject(Overlay) { Target = frame }, resize)
            .With(handles.Values);

        static Node Outline(float radius) =>
            new(new Box { Color = Color.Clear, BorderColor = Color.White, BorderWidth = 3, Radius = radius, TakesHits = false });
    }

    /// <summary>What lies outside the circle in its square: a thick ring, of which the parent clips the rest.</summary>
    private sealed class Corners : Graphic
    {
        /// <summary>
        /// For a width of 400 the box grows by 100 on each side to 600, an outer radius of 300. The
        /// stroke of 100 leaves a hole of radius 200, which is the inscribed circle, and still
        /// covers the square's corners, about 283 from the centre.
        /// </summary>
        protected override void Draw(DrawList list) =>
            list.Box(Area.Inflate(Area.Width / 4), Color, new(Radius: Area.Width, Stroke: Area.Width / 4));
    }
}
