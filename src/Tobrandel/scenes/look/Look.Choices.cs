/*
 * Builds the controls that hold a choice: tabs, picker squares, switches and sliders. The value
 * lives in the Toggle or Slider alone, and the nodes are painted from it by Watch callbacks or by
 * hooks that run every frame. Toggles go through Pressable, which adds the click sound and the
 * press feedback.
 */
namespace Tobrandel.Screens;

public static partial class Look
{
    /// <summary>One tab of a strip, named after its text.</summary>
    public static Node Tab(Texts text, ToggleGroup group, Color color) => Tab(Text(text), group, color).Named(text.ToString());

    /// <summary>
    /// Makes its own toggle, so callers reach it by searching the node, as TabStrip does.
    /// </summary>
    public static Node Tab(Node text, ToggleGroup group, Color color) =>
        Row(Fill(Color.Clear, 32).As(out var face), text.FontSize(25)).Padded(24, 0).Sized(0, 64)
            .Pressable(new Toggle { Group = group }.As(out var toggle))
            .With(Watch(() =>
            {
                face.Color = toggle.IsOn ? color : Color.Clear;
                text.Tinted(toggle.IsOn ? Color.White : Palette.Muted);
            }));

    /// <summary>Tabs on a white band that scrolls sideways and keeps the chosen one in view.</summary>
    public static Node TabStrip(params IEnumerable<Node> tabs)
    {
        // The row is kept apart from the strip because the toggles are searched in it, inactive
        // ones included, so that a tab shown later also scrolls into view.
        var strip = Scroll(Row(tabs).Gap(0).Padded(14, 0).Out(out var row), Axis.Horizontal).With(Raised(0)).Height(88);
        foreach (var toggle in row.FindAll<Toggle>(includeInactive: true))
            toggle.Used.Add(() => strip.Require<ScrollView>().Reveal(toggle.Node));
        return strip;
    }

    /// <summary>A square of a picker, outlined in colour while its toggle is on.</summary>
    public static Node Cell(Toggle toggle, Color chosen, params IEnumerable<INodePart?> content) =>
        new Node(Outlined(Palette.Line).As(out var face)).With(content).Pressable(toggle)
            .With(Watch(() => (face.BorderColor, face.BorderWidth) = toggle.IsOn ? (chosen, 5) : (Palette.Line, 2)));

    /// <summary>
    /// The knob rests 22 to either side of the centre: a track of 96 and a knob of 40 leave 28, so
    /// a rim of 6 remains, as it does above and below. Enabling puts the knob in place at once, and
    /// only later changes glide.
    /// </summary>
    public static Node Switch(Toggle toggle) =>
        new Node(
            new Node(Fill(Palette.Disabled, 26).As(out var track)).Sized(96, 52),
            new Node(Raised(20)).Sized(40).Out(out var knob),
            Watch(() => track.Color = toggle.IsOn ? Palette.Pink : Palette.Disabled),
            new Hooks
            {
                Enabling = () => knob.Position = new(toggle.IsOn ? 22 : -22, 0),
                EveryFrame = () => knob.Position = new(Ease.Chase(knob.Position.X, toggle.IsOn ? 22 : -22, rate: 24, tolerance: 0.3f), 0),
            })
        .Sized(104, 64).Pressable(toggle);

    /// <summary>
    /// The slider's margin and the inset of the bar are both 20, half the knob's width, so the knob
    /// stays inside the node at either end. Change them together, or the pointer and the knob drift
    /// apart.
    /// </summary>
    public static Node SliderBar(Color color, float max = 1, bool wholeNumbers = false) =>
        new Node(
            new Slider { Max = max, WholeNumbers = wholeNumbers, Margin = 20 }.As(out var slider),
            new Node(
                Bar(out var fill, color, 14),
                new Node(Raised(20), new Node(Fill(color, 20)).Sized(22)).Sized(40).Out(out var knob)).Inset(new Insets(20, 0)),
            new Hooks
            {
                Starting = () => ShowValue(slider, fill, knob),
                EveryFrame = () => ShowValue(slider, fill, knob),
            })
        .Height(64);

    /// <summary>
    /// Positions count from the centre: on a bar 300 wide, a fraction of 0.25 puts the knob at -75
    /// and 0.5 puts it at 0. The width is read anew at each call, so the knob follows a change of
    /// layout.
    /// </summary>
    private static void ShowValue(Slider slider, Image fill, Node knob)
    {
        fill.FillAmount = slider.Fraction;
        knob.Position = new((slider.Fraction - 0.5f) * fill.Node.ActualSize.X, 0);
    }
}
