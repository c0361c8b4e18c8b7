/*
 * Builds the bubble from a drawing, a hint, a label that shows the words and a hidden input field
 * that edits them. While the field has no focus the label shows a copy of its text; while it has
 * focus the label and the hint give way to the field. Starts hidden, with its anchor to the right
 * of the middle and low in the picture.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>The speech bubble. The root is its text area; the drawing lies around that and flips without the words.</summary>
internal sealed class BoothBubble
{
    public BoothBubble()
    {
        // Outline has its value here already, because property initialisers run before the
        // constructor's body; Words depends on that.
        var input = new InputField { Label = Words(), IsMultiline = true, MaxLength = 60, CaretColor = Palette.Pink };
        var opener = new TextDoubleClick(input);
        input.EditEnded.Add(_ => opener.ResetInputField());
        // The drawing comes before the hint and the words, so that they lie on top of it. The
        // Watch copies the text across, since the field and the visible words are two separate
        // labels.
        Root = new Node(
                "Bubble",
                new PublicDragMove(),
                opener,
                Drawing = new Node(BoothPicture.Grabbable()).At(Anchor.Center, y: -15),
                Hint = Text(Texts.BubbleHint).Muted().Wrapped().ShownWhen(() => input.Text == "" && !input.IsFocused),
                new Node(Words().As(out var words), Watch(() => words.Text = input.Text)).ShownWhen(() => !input.IsFocused),
                new Node("BubbleField", new Node(new Node(input.Label)), input).Hidden())
            .Sized(220, 100).Hidden().Then(bubble => bubble.AnchorMin = bubble.AnchorMax = new(0.75f, 0.24f));
    }

    public Node Root { get; }

    public Node Drawing { get; }

    public Node Hint { get; }

    /// <summary>
    /// Shared by both labels, so a change to the outline shows in the field and in the finished
    /// words alike.
    /// </summary>
    public FontMaterial Outline { get; } = new() { OutlineWidth = 0.15f };

    private Label Words() => new()
    {
        Font = LocalizeDataManager.Instance.GetFontAsset(),
        FontSize = 30,
        LeastScale = 0.45f,
        Wraps = true,
        Material = Outline,
    };
}
