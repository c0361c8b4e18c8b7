/*
 * Lays out the move controls around a picture of the selected part. Every press goes to PartsMove,
 * which holds the state: the arrows shift the part, Reset calls MoveReset, and only the last
 * button calls SavePosition. EditorPanel shows and hides the whole row.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class MovePanel
{
    /// <summary>
    /// Distance from the centre to each arrow's centre. The picture reaches 46 from the centre and
    /// an 84 wide button starts at 58, which leaves a gap of 12; its far edge, at 142, stays within
    /// half of the 300 width.
    /// </summary>
    private const float Reach = 100;

    /// <summary>
    /// The picture is bound, so it follows the mover's current part without a rebuild.
    /// </summary>
    public static Node Build(PartsMove mover) =>
        Row(
            new Node(
                new Node(Outlined(Palette.Line), Picture(Bind(() => mover.PartsImage), radius: 16).Inset(6)).Sized(92),
                Arrow(mover, EMoveDirection.Up, Icons.Up, new(0, Reach)),
                Arrow(mover, EMoveDirection.Down, Icons.Down, new(0, -Reach)),
                Arrow(mover, EMoveDirection.Left, Icons.Back, new(-Reach, 0)),
                Arrow(mover, EMoveDirection.Right, Icons.Next, new(Reach, 0))).Width(300),
            Column(
                Caption(Texts.MoveHint),
                QuietButton(Texts.Reset, mover.MoveReset),
                Pill(Palette.Blue, Icons.Check, Texts.KeepMove, mover.SavePosition)).Flexible())
        .Gap(36).Padded(36, 0).Named("Moves");

    // A pale arrow stays behind, so that one which has run out looks spent rather than missing.
    private static Node Arrow(PartsMove mover, EMoveDirection direction, Icons icon, Vector2 place) =>
        new Node(
            Fill(Palette.Mist, 42),
            Icon(icon, Palette.Disabled),
            mover.ArrowButton[direction] = RoundButton(icon, () => mover.OnClickDirectionButton(direction), Palette.Blue)
                .Sized(84).Named(direction.ToString()))
        .Sized(82).At(Anchor.Center, place.X, place.Y);
}
