using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>The layers of the picture, from back to front.</summary>
internal sealed class BoothPicture
{
    // Where the watermark's foot stands when it is put back: low on the left, whole inside the picture.
    private static readonly Vector2 Home = new(0.15f, 0.015f);

    public BoothPicture()
    {
        var character = CharacterLayers.Build();
        Root = new(
            Filtered = new(
                Backdrop = new(
                    Picture(Sprite.Gradient(Palette.Paper, Color.Hex(0xE6E1FF)), ImageFit.Stretch).Out(out var plain),
                    Background = Layer("Background").Out(out Image chosen),
                    new Hooks { EveryFrame = () => plain.Active = !chosen.IsLive || chosen.Sprite is null }),
                character.With(Character = new(character.Children)),
                Border = Layer("Border"),
                Stickers = new("Stickers"),
                Bubble.Root),
            new Node(
                Watermark = new Node("Watermark", Grabbable(Art.Drawing("booth/watermark")), new SetWaterMark(), new WaterMarkMove())
                    .Sized(180, 60).Then(mark => (mark.AnchorMin, mark.AnchorMax, mark.Pivot) = (Home, Home, Anchor.Bottom))));
    }

    public Node Root { get; }

    /// <summary>Everything but the watermark.</summary>
    public Node Filtered { get; }

    /// <summary>The chosen background, or else a plain one.</summary>
    public Node Backdrop { get; }

    public Node Background { get; }

    public PublicPartsSetter Character { get; }

    public Node Border { get; }

    public Node Stickers { get; }

    public BoothBubble Bubble { get; } = new();

    /// <summary>The mark that the player drags.</summary>
    public Node Watermark { get; }

    public static Image Grabbable(Sprite? sprite = null) => new() { Sprite = sprite, TakesHits = true, HitsOnlyPaint = true };

    public static Node Sticker() =>
        new Node("Sticker", Grabbable(), new PublicDragMove { Grabbed = { DecoController.BringToFront } }).Sized(0);

    private static Node Layer(string name) => new Node(name, new Image { Fit = ImageFit.Stretch }).Sized(0).Hidden();
}
