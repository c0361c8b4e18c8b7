/*
 * Builds the painted parts of a screen: paper, boxes, pictures, icons, bars and spinners. Fill,
 * Raised and Outlined return bare boxes to put into a node, while the others return finished
 * nodes, often made from one another: an icon is a tinted picture, and a badge is an icon on a
 * filled box. The overloads that take a binding build the plain version first and then attach a
 * watcher that updates it.
 */
namespace Tobrandel.Screens;

public static partial class Look
{
    /// <summary>A whole screen on dotted paper.</summary>
    public static Node Page(params IEnumerable<INodePart?> parts) => new Node(Paper()).With(parts);

    /// <summary>A page whose dots drift slowly sideways, for the screens where the player only waits.</summary>
    public static Node DriftingPage(params IEnumerable<INodePart?> parts) =>
        new Node(new Node("Paper", Fill(Palette.Paper), DriftingDots())).With(parts);

    /// <summary>
    /// The pattern component joins the very node that holds the tiled image.
    /// </summary>
    public static Node DriftingDots() => Dots().With(new BG_Pattern_Repeat(speed: 0.35f));

    public static Node Paper() => new("Paper", Fill(Palette.Paper), Dots());

    /// <summary>
    /// Each call makes its own material, so a change to one node's material does not reach other
    /// dots.
    /// </summary>
    public static Node Dots() => new(new Image { Sprite = Pictures.Dots.Sprite, Fit = ImageFit.Tile, Material = new() });

    public static Box Fill(Color color, float radius = 0) => new() { Color = color, Radius = radius };

    /// <summary>White, with a soft shadow.</summary>
    public static Box Raised(float radius = 28) => new() { Radius = radius, ShadowColor = Palette.Shadow, ShadowBlur = 5, ShadowDrop = 4 };

    public static Box Outlined(Color border, float radius = 22, float width = 2) =>
        new() { Radius = radius, BorderColor = border, BorderWidth = width };

    public static Node Card(params IEnumerable<INodePart?> parts) => Column(Raised()).Padded(Margin).With(parts);

    public static Node Picture(Sprite? sprite, ImageFit fit = ImageFit.Contain, float radius = 0) =>
        new(new Image { Sprite = sprite, Fit = fit, Radius = radius });

    /// <summary>
    /// The cast picks the overload for a plain sprite, since a bare null would fit both. The
    /// picture stays empty until the watcher delivers a sprite.
    /// </summary>
    public static Node Picture(Binding<Sprite?> sprite, ImageFit fit = ImageFit.Contain, float radius = 0) =>
        Picture(null as Sprite, fit, radius).Out(out Image image).With(Watch(sprite, shown => image.Sprite = shown));

    public static Node Picture(Pictures picture, float side) => Picture(picture.Sprite).Sized(side);

    public static Node Icon(Icons icon, Color color, float side = 40) => Picture(icon.Sprite).Tinted(color).Sized(side);

    /// <summary>A small round mark for the corner of a cell.</summary>
    public static Node Badge(Icons icon, Color color, float side = 38) =>
        new Node(Fill(color, side), Icon(icon, Color.White, side * 0.62f)).Sized(side);

    /// <summary>A short word on a coloured lozenge.</summary>
    public static Node Tag(Node text, Color color) => Row(Fill(color, 17), text.FontSize(20)).Padded(14, 0).Sized(0, 34);

    /// <summary>A track whose <paramref name="fill"/> shows progress through its fill amount.</summary>
    public static Node Bar(out Image fill, Color color, float height = 16) =>
        new Node(Fill(Palette.Mist, height), new Node(fill = new Box { Color = color, Radius = height, FillAmount = 0 })).Height(height);

    /// <summary>
    /// The watcher writes to the Progressor, which holds the fill, and not to the fill itself. The
    /// bar starts out empty.
    /// </summary>
    public static Node Bar(Binding<float> progress, Color color, float height = 16) =>
        Bar(out var fill, color, height).With(new Progressor { Bar = fill }.As(out var bar), Watch(progress, value => bar.Progress = value));

    /// <summary>
    /// The angle is computed from the clock and not added up frame by frame, so all spinners turn
    /// in step and uneven frames cause no drift. A time of 2 gives 640 % 360 = 280 degrees.
    /// </summary>
    public static Node Spinner(Color color, float side = 72) =>
        Icon(Icons.Spinner, color, side).Out(out var ring).With(new Hooks { EveryFrame = () => ring.Rotation = Frame.RealTime * 320 % 360 });

    extension(Node node)
    {
        /// <summary>Colours the node's own text, icon or box.</summary>
        public Node Tinted(Color color) => node.Then(it => it.Require<Graphic>().Color = color);

        // Goes through the fixed-colour overload on every update, so the node needs a Graphic of
        // its own here too.
        public Node Tinted(Func<Color> color) => node.With(Watch(() => node.Tinted(color())));
    }
}
