/*
 * Builds the scrolling list for each kind of booth item and, through an out parameter, the
 * component for its tab, which pairs a drawer of cells with the view that shows the choice.
 * Backgrounds, borders and bubbles share OneOf, whose list carries a toggle group. Stickers have
 * their own drawer and no group. All four lists begin with a cancel cell and a flip cell.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>The list of each kind of item, with the component that its tab carries.</summary>
internal static class ItemLists
{
    // In a row, cells of this size leave half of one in view, which shows that there are more.
    private const float CellSide = 116;

    public static Node Backgrounds(SelectPublicController choice, BoothPicture picture, out BackgroundPublic tab)
    {
        // The out variable catches the grid while it is passed to OneOf, so the node that the
        // drawer fills is the one that scrolls.
        tab = new() { Draw = OneOf(Cells().Out(out var list), choice, ImageFit.Stretch), View = picture.Background };
        return Scroll(list);
    }

    public static Node Borders(SelectPublicController choice, BoothPicture picture, out FramePublic tab)
    {
        var draw = OneOf(Cells().Out(out var list), choice, ImageFit.Stretch, ground: Color.Hex(0xC9C2F0));
        tab = new() { Draw = draw, View = picture.Border };
        return Scroll(list);
    }

    public static Node Bubbles(SelectPublicController choice, BoothBubble bubble, out SpeechBubblePublic tab)
    {
        var draw = OneOf(Row().Gap(12).Padded(16).Out(out var list), choice, ImageFit.Contain);
        // View is the drawing inside the bubble, while ActiveView is the root of the whole bubble.
        tab = new() { Draw = draw, View = bubble.Drawing, ActiveView = bubble.Root };
        return Scroll(list, Axis.Horizontal);
    }

    public static Node Stickers(SelectPublicController choice, BoothPicture picture, out DecorationPublic tab)
    {
        // On the picture rather than on the list, so that its views exist before a filter is chosen.
        var placed = picture.Stickers.Add(new DecoController(BoothPicture.Sticker, picture.Stickers));
        // Unlike the one in OneOf, this cancel toggle has no group and starts off.
        var list = Cells().With(CancelCell(new(), Icons.Trash, new DecoCancel(new() { Clip = Sounds.Pop.Clip })), FlipCell());
        // ReverseTarget is bound rather than read once, since the front sticker changes as
        // stickers are placed.
        tab = new()
        {
            Draw = new DecoDataDraw(() => ItemCell((icon, check) => new DecoSlot(icon, check, placed)), list, choice),
            View = picture.Stickers,
            ReverseTarget = Bind(() => placed.Front),
        };
        return Scroll(list);
    }

    private static Node Cells() => Grid(5, 124).Padded(16);

    private static BackGroundDataDraw OneOf(Node list, SelectPublicController choice, ImageFit fit, Color ground = default)
    {
        var group = new ToggleGroup();
        // The cancel cell starts on, so the list opens with nothing chosen.
        list.With(group, CancelCell(new() { Group = group, IsOn = true }, Icons.None, new PublicCancelSlot(choice)), FlipCell());
        return new(() => ItemCell((icon, check) => new BackGroundSlot(icon, check), fit, ground), list, choice);
    }

    /// <summary>
    /// The slot is created last because it needs the icon and the check mark, which the arguments
    /// before it bring into being. The drawer gets this method wrapped in a factory, so each call
    /// makes a fresh cell with its own toggle.
    /// </summary>
    private static Node ItemCell(Func<Image, Node, BackGroundSlot> slot, ImageFit fit = default, Color ground = default) =>
        Cell(new(), BoothScene.Accent,
                new Node(Fill(ground, 14), new Node(new Image { Fit = fit, Radius = 14 }.As(out var icon))).Inset(9),
                Check(isShown: false).Out(out var check),
                slot(icon, check))
            .Sized(CellSide);

    /// <summary>
    /// The check mark copies the toggle's state once, here, so the toggle must already have its
    /// starting value when it is passed in.
    /// </summary>
    private static Node CancelCell(Toggle toggle, Icons icon, CancelSlot slot) =>
        Cell(toggle, BoothScene.Accent, Check(toggle.IsOn), Icon(icon, Palette.Muted, 56), slot)
            .Sized(CellSide).Named("CancelItem");

    private static Node FlipCell() =>
        new Node("Flip", Outlined(Palette.Line), Icon(Icons.Flip, Palette.Muted, 56), new ReverseSlot())
            .Pressable(new Button()).Sized(CellSide);

    private static Node Check(bool isShown) =>
        Badge(Icons.Check, BoothScene.Accent).At(Anchor.BottomRight, 2, 2).Then(mark => mark.Active = isShown);
}
