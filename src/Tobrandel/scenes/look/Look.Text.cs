namespace Tobrandel.Screens;

public static partial class Look
{
    /// <summary>One line of a fixed text. It shrinks when its translation is too long.</summary>
    public static Node Text(Texts key, FontMaterials style = default) =>
        new(key.ToString(), Lettering().As(out var label), new LabelLocalizeSetter(label, key.ToString(), style));

    /// <summary>A text that follows whatever it reads, the language included.</summary>
    public static Node Text(Func<string?> text, FontMaterials style = default) => Text(Bind(text), style);

    public static Node Text(Binding<string?> text, FontMaterials style = default) =>
        Text(out var label, style).With(new LabelTextSetter { Target = label, Data = text });

    /// <summary>An empty label for a component to write in.</summary>
    public static Node Text(out Label label, FontMaterials style = default) =>
        new(label = Lettering(), new LabelOnlyFontSetter(label, style));

    /// <summary>A text whose key comes from a table.</summary>
    public static Node TextOfKey(Binding<string?> key, FontMaterials style = default) =>
        new(Lettering().As(out var label), new LabelBindingKeyLocalizeSetter(label, key, style));

    public static Node Title(Texts key) => Text(key).FontSize(38);

    public static Node Paragraph(Texts key) => Text(key).Wrapped();

    /// <summary>A quiet remark that may run over several lines.</summary>
    public static Node Caption(Texts key) => Text(key).Muted().Wrapped();

    /// <summary>A ground for a text whose colour the player chose: dark under a pale one, and pale under a dark one.</summary>
    public static Color PlateFor(Color text) => (0.3f * text.R) + (0.59f * text.G) + (0.11f * text.B) > 0.52f ? Palette.Ink : Palette.Mist;

    private static Label Lettering() => new() { Color = Palette.Ink, FontSize = 27 };

    extension(Node text)
    {
        public Node FontSize(float size) => text.Then(it => it.Require<Label>().FontSize = size);

        public Node Wrapped() => text.Then(it => it.Require<Label>().Wraps = true);

        public Node Muted() => text.FontSize(23).Tinted(Palette.Muted);
    }
}
