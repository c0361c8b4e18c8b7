/*
 * Builds the birthday dialog from two snapping wheels, 12 months and 31 days, placed in date order
 * and handed to InitLastDays, which also does the saving. Rows, snapping and fading share
 * RowHeight, so a wheel's offset divided by it is the index of the centred row.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class BirthdayPopup
{
    private const float RowHeight = 76;

    public static Node Build(Popup popup) => Dialog(
        popup,
        Texts.Birthday,
        Row(InDateOrder(Wheel(Texts.Month, 12, out var month), Wheel(Texts.Day, 31, out var day))).Gap(24),
        new InitLastDays(month, day, popup).As(out var birthday),
        ProfileCard.Markers(birthday.SpecialSave),
        PrimaryButton(Texts.Ok, birthday.Save));

    private static Node Wheel(Texts title, int count, out SnapScroll scroll)
    {
        // The local is needed because a lambda cannot capture an out parameter.
        var wheel = scroll = new SnapScroll { Content = new Node(), Axis = Axis.Vertical, PanelLength = RowHeight };
        wheel.Content.With(Enumerable.Range(0, count).Select(index => Number(wheel, index)));
        return Column(
                Text(title).Muted(),
                new Node(new Node(Fill(Palette.Blush, 24)).Height(RowHeight), wheel.Content, wheel).Height(3 * RowHeight))
            .Gap(4).Width(190).Named($"{title}Wheel");
    }

    /// <summary>
    /// Indices start at 0 and labels at 1, so index 0 reads 01.
    /// </summary>
    private static Node Number(SnapScroll wheel, int index) =>
        Text(() => $"{index + 1:00}").FontSize(40).Height(RowHeight).Out(out var number).Named($"{index + 1}")
            .With(
                new Button { Clicked = { () => wheel.GoToPanel(index) } },
                new Hooks { Enabling = () => Fade(number, wheel, index), EveryFrame = () => Fade(number, wheel, index) })
            .Then(it => it.Require<Label>().TakesHits = true);

    /// <summary>
    /// The centred row has alpha 1, its neighbour 1 - 1/1.5, about 0.33, and a row two away would
    /// be negative, so it is held at 0.01.
    /// </summary>
    private static void Fade(Node number, SnapScroll wheel, int index) =>
        number.Alpha = Math.Max(1 - (Math.Abs(index - (wheel.Offset / RowHeight)) / 1.5f), 0.01f);
}
