namespace Tobrandel.Screens;

public static partial class Look
{
    public const float ButtonHeight = 80;

    public static Node PrimaryButton(Texts text, Action click) => Pill(Palette.Pink, text, click);

    public static Node SecondaryButton(Texts text, Action click) => Pill(Palette.Violet, text, click);

    public static Node QuietButton(Texts text, Action click) => Pill(Palette.Mist, click, Text(text).FontSize(29)).Named(text.ToString());

    /// <summary>A button named after its text, which is how tests and the tour find it.</summary>
    public static Node Pill(Color color, Texts text, Action click) => Pill(color, click, OnPill(Text(text))).Named(text.ToString());

    public static Node Pill(Color color, Icons icon, Texts text, Action click) =>
        Pill(color, click, Icon(icon, Color.White, 36), OnPill(Text(text))).Named(text.ToString());

    public static Node Pill(Color color, Action click, params IEnumerable<INodePart?> content) =>
        Row(new Box { Radius = ButtonHeight, ShadowDrop = 5 }.As(out var face))
            .With(content).Gap(10).Padded(28, 0).Height(ButtonHeight)
            .Pressable(new Button { Clicked = { click } }, face, color);

    /// <summary>Styles a text for a coloured button.</summary>
    public static Node OnPill(Node text) => text.FontSize(29).Tinted(Color.White);

    /// <summary>A white disc, named after its icon.</summary>
    public static Node RoundButton(Icons icon, Action click, Color? ink = null) =>
        new Node(icon.ToString(), Raised(38).As(out var face), Icon(icon, ink ?? Palette.Ink)).Sized(76)
            .Pressable(new Button { Clicked = { click } }, face, Color.White);

    extension(Node node)
    {
        /// <summary>Makes anything a button.</summary>
        public Node OnClick(Action click) => node.Pressable(new Button { Clicked = { click } });

        /// <summary>Puts a control on the node, with a click sound and an answer to hover and press.</summary>
        public Node Pressable(Control control, Box? face = null, Color color = default)
        {
            control.Used.Add(() => Sounds.Click.Play());
            return node.With(control, new PressFeedback(control, face, color));
        }

        /// <summary>Greys the node's control out unless a condition holds; a click then says why.</summary>
        public Node EnabledWhen(Binding<bool> condition, Func<Texts>? reason = null)
        {
            var control = node.Require<Control>();
            if (reason is not null)
                control.Refused.Add(() => Notices.Tell(reason()));
            return node.With(new ButtonInteractableSetter { Data = condition, TargetBinding = control });
        }

        public Node EnabledWhen(Func<bool> condition, Func<Texts>? reason = null) => node.EnabledWhen(Bind(condition), reason);
    }
}
