/*
 * Keeps the label, scroll and caret in step with the editor. Edits, caret moves and focus changes
 * end in Show, which refreshes the label's text and asks for the caret to be followed. Update then
 * lays out the stage, works out the scroll from the new measurements and shifts the label inside
 * its clipping parent. Marks sits beneath the label's node, so its drawing shares the label's
 * space and scrolls along.
 */
namespace Tobrandel.Engine;

// How a field looks: its text with what is being composed, the scrolling, the caret and the selection.
public sealed partial class InputField : IWheelHandler
{
    private const float CaretWidth = 2.5f;
    private const float BlinkSeconds = 1.06f;

    private Vector2 _scroll;
    /// <summary>
    /// Set by Show and cleared by Update. The wheel leaves it alone, so a position scrolled to by
    /// hand holds until the next Show.
    /// </summary>
    private bool _followsCaret;
    private float _shownAt;

    /// <summary>The colour of the caret and, paler, of the selection.</summary>
    public Color CaretColor { get; init; } = Color.Black;

    /// <summary>Whether a single line is wider than the room it is shown in, so that some of it is always out of sight.</summary>
    public bool IsCutOff => !IsMultiline && Label.IsAttached && Overflow.X > 1;

    private Node Window => Label.Node.Parent!;

    private Vector2 Overflow => Vector2.Max(Label.Block.Size - Window.ActualSize, Vector2.Zero);

    /// <summary>The caret in the label's own space.</summary>
    private Rect Caret => new(
        Label.BlockOrigin + Label.Block.CaretAt(_editor.Caret + _composition.Length),
        new(CaretWidth, Label.Block.LineHeight));

    public void OnWheel(float notches)
    {
        if (IsMultiline && Overflow.Y > 0)
            _scroll.Y = Math.Clamp(_scroll.Y + (notches * Label.Block.LineHeight), 0, Overflow.Y);
        else
            Node.Parent?.FindAbove<IWheelHandler>()?.OnWheel(notches);
    }

    protected override void Awake()
    {
        (Label.Wraps, Label.LeastScale, Label.Node.Pivot, Window.Clips) = (IsMultiline, 1, Anchor.TopLeft, true);
        Label.Node.Add(new Marks(this));
    }

    protected override void OnEnable() => Show();

    protected override void Start() => Update();

    protected internal override void Update()
    {
        Label.Node.Size = IsMultiline ? Overflow with { X = 0 } : Overflow;
        Stage.Current.LayOut();
        var caret = Caret;
        if (_followsCaret)
        {
            // A caret at the end of the text sticks out past the block, so the limit may exceed
            // Overflow. In a window 200 wide with a block of 300 and the caret at 300, the scroll
            // goes from 0 to 102.5; a caret moved back to 50 then pulls it to 50.
            var furthest = Vector2.Max(Overflow, caret.Max - Window.ActualSize);
            var showingCaret = Vector2.Clamp(_scroll, caret.Max - Window.ActualSize, caret.Min);
            _scroll = IsFocused ? Vector2.Clamp(showingCaret, Vector2.Zero, furthest) : Vector2.Zero;
        }

        _followsCaret = false;
        Label.Node.Position = _scroll with { X = -_scroll.X };
        // Repeated at every update, which also resumes text entry after FinishComposing has ended
        // it.
        if (IsFocused)
            App.Current.Host.SetTextEntry(IsReadOnly ? null : OnScreen(caret));
    }

    private Rect OnScreen(Rect area)
    {
        var label = Label.Node.WorldRect;
        return area with { X = label.X + area.X, Y = label.Max.Y - area.Max.Y };
    }

    /// <summary>
    /// Counts into the label's text, which includes the composition; OnPointerDown therefore
    /// finishes composing before it asks.
    /// </summary>
    private int IndexAt(Vector2 pointer) => Label.Block.IndexAt(Label.Node.ToLocal(pointer) - Label.BlockOrigin);

    private int IndexOnLine(int linesDown, float? x = null)
    {
        var (block, caret) = (Label.Block, Label.Block.CaretAt(_editor.Caret));
        var y = caret.Y + ((linesDown + 0.5f) * block.LineHeight);
        return y < 0 ? 0 : y > block.Size.Y ? _editor.Text.Length : block.IndexAt(new(x ?? caret.X, y));
    }

    private void Show()
    {
        Label.Text = _editor.Text.Insert(_editor.Caret, _composition);
        Placeholder?.Active = Label.Text == "" && !(HidesPlaceholderWhileFocused && IsFocused);
        (_followsCaret, _shownAt) = (true, Frame.RealTime);
    }

    private sealed class Marks(InputField input) : Graphic
    {
        protected internal override void Draw(DrawList list)
        {
            if (!input.IsFocused)
                return;
            var editor = input._editor;
            foreach (var line in Cover(editor.Start, editor.End))
                list.Box(line, input.CaretColor.WithAlpha(0.28f), new(Radius: 4));
            foreach (var line in Cover(editor.Caret, editor.Caret + input._composition.Length))
                list.Box(line with { Y = line.Max.Y - CaretWidth, Height = CaretWidth }, input.CaretColor);
            // Show restarts the blink, so the caret stays visible for the first 0.53 seconds after
            // a key or click.
            if (!input.IsReadOnly && !editor.HasSelection && (Frame.RealTime - input._shownAt) % BlinkSeconds < BlinkSeconds / 2)
                list.Box(input.Caret, input.CaretColor, new(Radius: 1));
        }

        private IEnumerable<Rect> Cover(int from, int to) =>
            input.Label.Block.Cover(from, to).Select(line => new Rect(line.Min + input.Label.BlockOrigin, line.Size));
    }
}
