/*
 * Builds the controls for typing text and for choosing from a list. TextField and TextArea differ
 * in alignment, line mode and height, and both go through Field, which hands the InputField out so
 * that the caller can work with it. DropdownBox shows the caption of its Dropdown and gives it
 * OptionList as the builder of the list, whose rows report a click through Choose. Colours follow
 * focus, open state and hover by watching those states.
 */
namespace Tobrandel.Screens;

public static partial class Look
{
    private const float FieldHeight = 76;
    private const float OptionHeight = 64;
    /// <summary>
    /// The half leaves a longer list ending in a cut row, which shows that there is more to scroll
    /// to.
    /// </summary>
    private const float MostOptionsInView = 7.5f;

    // A centred text lines up with nothing beside it, and the narrow fields that centre their text need the room.
    private const float CentredMargin = 8;

    /// <summary>One line to type in, named after its placeholder.</summary>
    public static Node TextField(out InputField field, Texts? placeholder = null, int maxLength = 0, bool centred = false) =>
        Field(out field, placeholder, maxLength, centred ? Anchor.Center : Anchor.Left, isMultiline: false).Height(FieldHeight);

    /// <summary>Several lines to type in, named after its placeholder.</summary>
    public static Node TextArea(out InputField field, Texts? placeholder = null, int maxLength = 0, float height = 200) =>
        Field(out field, placeholder, maxLength, Anchor.TopLeft, isMultiline: true).Height(height);

    /// <summary>The controls of a month and of a day, in the order that the language writes dates.</summary>
    public static Node[] InDateOrder(Node month, Node day) => ProfileValues.IsDayFirst ? [day, month] : [month, day];

    /// <summary>A choice of texts. The rows of its list are named Option0, Option1 and so on.</summary>
    public static Node DropdownBox(out Dropdown dropdown)
    {
        // The local is needed because a lambda cannot capture an out parameter, and the caption
        // and the watcher both read the dropdown later.
        var choice = dropdown = new Dropdown { List = OptionList };
        return Row(
                Outlined(Palette.Line, 32).As(out var face),
                Text(() => choice.Caption).FontSize(25).Aligned(Anchor.Left).Flexible(),
                Icon(Icons.Down, Palette.Muted, 28).Out(out var arrow),
                Watch(() => (face.BorderColor, arrow.Rotation) = choice.IsOpen ? (Palette.Pink, 180) : (Palette.Line, 0)))
            .Gap(8).Padded(22, 0).Height(OptionHeight).Pressable(choice);
    }

    private static Node Field(out InputField field, Texts? placeholder, int maxLength, Vector2 align, bool isMultiline)
    {
        // Stays null without a placeholder. The input then has no hint, and the node takes the
        // name Field.
        var hint = placeholder is { } key ? Text(key).Tinted(Palette.Muted.WithAlpha(0.65f)).Aligned(align) : null;
        var input = field = new InputField
        {
            Label = Lettering(),
            Placeholder = isMultiline ? hint?.Wrapped() : hint,
            IsMultiline = isMultiline,
            HidesPlaceholderWhileFocused = align == Anchor.Center,
            MaxLength = maxLength,
            CaretColor = Palette.Pink,
        };
        return new(
            placeholder?.ToString() ?? "Field",
            Outlined(Palette.Line).As(out var face),
            new Node(hint?.Named("Placeholder"), new Node(input.Label).Aligned(align))
                .Inset(new Insets(align == Anchor.Center ? CentredMargin : 20, isMultiline ? 16 : 4)),
            input,
            new InputFieldOnlyFontSetter(input),
            Watch(() => (face.BorderColor, face.BorderWidth) = input.IsFocused ? (Palette.Pink, 3) : (Palette.Line, 2)));
    }

    private static Node OptionList(Dropdown dropdown)
    {
        // Made into an array because the rows are used twice, as children and for their count. A
        // lazy query would build them all again.
        Node[] rows = [.. dropdown.Options.Select((text, index) => Option(dropdown, text, index))];
        var list = Scroll(Column(rows).Gap(0)).Inset(8).Out(out ScrollView scroll);
        // The jump leaves three rows above the chosen one: choice 10 scrolls to (10 - 3) * 64 =
        // 448. Choices 0 to 2 give a negative offset, so JumpTo must cope with one. The added 16
        // is the inset of 8 above and below: three options make 3 * 64 + 16 = 208 units, ten make
        // 7.5 * 64 + 16 = 496.
        return new Node(Raised(26), list, new Hooks { Starting = () => scroll.JumpTo((dropdown.Value - 3) * OptionHeight) })
            .Height((Math.Min(rows.Length, MostOptionsInView) * OptionHeight) + 16);
    }

    /// <summary>
    /// Colour and check mark compare the index with the dropdown's value each time they are
    /// evaluated, so they follow a change of choice without the row being rebuilt.
    /// </summary>
    private static Node Option(Dropdown dropdown, string text, int index) =>
        Row(
            Fill(Color.White, 20).As(out var face),
            Text(() => text).FontSize(25).Aligned(Anchor.Left).Flexible()
                .Tinted(() => dropdown.Value == index ? Palette.Pink : Palette.Ink),
            Icon(Icons.Check, Palette.Pink, 26).ShownWhen(() => dropdown.Value == index))
        .Gap(8).Padded(14, 0).Height(OptionHeight).Named($"Option{index}")
        .Pressable(new Button { Clicked = { () => dropdown.Choose(index) } }.As(out var button))
        .With(new Hooks { EveryFrame = () => face.Color = button.IsHovered ? Palette.Blush : Color.White });
}
