/*
 * Builds the form for the character's profile: a preview at the top, then name, age, birthday and
 * two boards of text. Fields are edited in place through a component attached to each, while the
 * tiles open further popups for the name colour, age and birthday. The OK button only hides the
 * popup, so storing the entries is left to those components.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class ProfilePopup
{
    /// <summary>
    /// Also the width of the icon tiles, which makes them square.
    /// </summary>
    private const float RowHeight = 76;

    /// <summary>
    /// The month and day steppers go through InDateOrder, and the calendar tile is appended
    /// afterwards so that it stays last in either order.
    /// </summary>
    public static Node Build(Popup popup, ScreenCaptureManager capture) => Dialog(
        popup,
        Texts.ProfileTitle,
        Row(
            ProfileCard.Portrait(capture, 150),
            Column(
                ProfileCard.NamePlate().Out(out var plate),
                Row(ProfileCard.Age(), ProfileCard.Birthday()).Gap(22),
                ProfileCard.Author(label => new SetPlayerName(label))).Gap(12).Flexible()).Gap(24),
        Column(
            Row(
                TextField(out var name, Texts.CharacterName, maxLength: TextLimits.CharacterName).Flexible(),
                Tile(PopupNames.NameColor, Icon(Icons.Palette, Palette.Pink)).Width(RowHeight),
                new SetProfileName(name),
                new ProfileTouch(name).As(out var touch)).Gap(12),
            Labelled(
                Texts.Age,
                Tile(PopupNames.Age, ProfileCard.Age(), Spacer(), Icon(Icons.Edit, Palette.Violet, 32)).Flexible()),
            Labelled(
                Texts.Birthday,
                InDateOrder(
                    Stepper(BirthField.BirthMonth, birth => (birth.monthBTNDown, birth.monthBTNUP)),
                    Stepper(BirthField.BirthDay, birth => (birth.DayBTNDown, birth.DayBTNUP)))
                .Append(Tile(PopupNames.Birthday, Icon(Icons.Calendar, Palette.Violet)).Width(RowHeight)))).Gap(12),
        Board(Icons.Chat, Texts.LineHeading, ProfileText.LineBoard,
            TextField(out var line, Texts.LineHint, maxLength: TextLimits.Line)
                .With(new ProfileTextData(ProfileText.Line, line))),
        Board(Icons.Book, Texts.StoryHeading, ProfileText.StoryBoard,
            TextArea(out var story, Texts.StoryHint, maxLength: TextLimits.Story, height: 150)
                .With(new ProfileTextData(ProfileText.Story, story))),
        PrimaryButton(Texts.Ok, popup.Hide))
        .Then(_ =>
        {
            // The plate is built before the ProfileTouch exists, so the two can be joined only
            // once the whole dialog is made. The panel is likewise expected to be set by then.
            plate.OnClick(touch.Touch);
            popup.Panel!.Width(672).Gap(16);
        });

    /// <summary>
    /// The fixed label width lines up the controls of successive rows, and a long label wraps
    /// instead of pushing them aside.
    /// </summary>
    private static Node Labelled(Texts label, params IEnumerable<Node> controls) =>
        Row(Text(label).Muted().Aligned(Anchor.Left).Wrapped().Width(140)).With(controls).Gap(12).Height(RowHeight);

    /// <summary>
    /// The popup name serves both as the target of the press and, after "Open", as the name of the
    /// node.
    /// </summary>
    private static Node Tile(string popupName, params IEnumerable<INodePart?> content) =>
        Row(Outlined(Palette.Line)).With(content).Padded(18, 0).Named($"Open{popupName}").OnClick(() => Open(popupName));

    /// <summary>
    /// One builder serves month and day. The key tells Birth which field it handles, and the steps
    /// function picks the matching pair of down and up actions from it.
    /// </summary>
    private static Node Stepper(BirthField key, Func<Birth, (Action Down, Action Up)> steps)
    {
        // Two digits are enough for both 12 months and 31 days.
        var field = TextField(out var input, maxLength: 2, centred: true).Flexible();
        input.IsDigitsOnly = true;
        // Birth needs the input and the buttons need Birth's actions, hence the order: field,
        // Birth, buttons. It also joins the row, as a component of it.
        var birth = new Birth(key, input);
        var (down, up) = steps(birth);
        return Row(Fill(Palette.Mist, 22), Step(Icons.Minus, down), field, Step(Icons.Plus, up), birth)
            .Gap(0).Flexible().Named(key.ToString());

        static Node Step(Icons icon, Action click) =>
            new Node(icon.ToString(), Icon(icon, Palette.Ink, 28)).Width(56).OnClick(click);
    }

    /// <summary>
    /// The key given here belongs to the title alone. The body arrives with its own ProfileTextData
    /// and key, so a board's title and text are kept apart, as with LineBoard and Line.
    /// </summary>
    private static Node Board(Icons icon, Texts heading, ProfileText key, Node body) =>
        Column(
            Fill(Palette.Paper, 28),
            Row(
                Icon(icon, Palette.Pink).Width(52),
                TextField(out var title, heading, maxLength: TextLimits.BoardTitle).Height(64).Flexible(),
                new ProfileTextDataSecond(key, title)).Gap(10),
            body).Gap(10).Padded(12);
}
