/*
 * Builds the scrolling grid from which a part is picked or taken off. The "Nothing" cell is fixed
 * and made here, while PartsDataDraw gets a factory and makes part cells as it needs them. Both
 * get the colour and move buttons, whose use depends on the selected part.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class PartList
{
    public static Node Build(MakePartsController parts, VexaMakeContext context, Node colorButton, Node moveButton)
    {
        // The group is created here, and the same one is placed on the grid.
        var nothing = new Toggle { Group = new ToggleGroup().As(out var choice) };
        var grid = Grid(
            columns: 5,
            cellHeight: 126,
            choice,
            Cell(nothing, Palette.Pink, WornMark().ShownWhen(() => nothing.IsOn), Icon(Icons.None, Palette.Disabled, 60))
                .Named("Nothing").With(new PartsCancelSlot(parts, nothing, colorButton, moveButton))).Padded(20, 18);

        // A factory is passed rather than a cell, because each part needs its own toggle, holder
        // and marks.
        return Scroll(grid).Named("Parts")
            .With(new PartsDataDraw(() => PartCell(context), grid, parts, colorButton, moveButton));
    }

    /// <summary>
    /// A cell is built empty. Its part is looked up in the holder whenever the binding is read, so
    /// the holder can be filled after the cell is made. A refused toggle tells the player that the
    /// part is locked.
    /// </summary>
    private static Node PartCell(VexaMakeContext context) =>
        Cell(
            new Toggle { Refused = { () => Notices.Tell(Texts.PartLocked) } }.As(out var toggle),
            Palette.Pink,
            Picture(null as Sprite, radius: 16).Inset(7).Out(out Image icon),
            WornMark().Out(out var worn),
            Badge(Icons.Lock, Palette.Muted, 34).Named("Lock").At(Anchor.BottomRight, 3, 3).Out(out var locked),
            Picture(Pictures.Gem, 32).Named("Cost").At(Anchor.BottomLeft, 8, 6).Out(out var cost),
            Tag(Text(Texts.New), Palette.Yellow).At(Anchor.TopLeft, -4, -8).Out(out var fresh),
            Bar(out var held, Palette.Violet, 12).Dock(Anchor.Top, 12, offset: 12, margin: 14).Hidden().Out(out var holdBar),
            new ContextHolder().As(out var holder),
            new SelectPartSetter { MakeContext = context, Part = Bind(holder.Get<VexaCharacterPartsInfoContext>) },
            new PartsSlot(toggle, icon, cost, holdBar, held) { CheckImg = worn, NewImg = fresh, NotHave = locked });

    /// <summary>
    /// On the "Nothing" cell this mark follows the toggle; on a part cell PartsSlot gets it as
    /// CheckImg.
    /// </summary>
    private static Node WornMark() => Badge(Icons.Check, Palette.Pink, 36).Named("Worn").At(Anchor.BottomRight, 2, 2);
}
