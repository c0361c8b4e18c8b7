/*
 * Lays out the character slots in a three-column grid, with a theme filter and an order box above
 * and the card of the chosen character below. CharacterSlot fills the grid from SlotCell, and the
 * two boxes tell it how to filter and sort.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>The slot list, and a card about the chosen character.</summary>
public static class CharactersPanel
{
    private static MakeListContext List => VexaOutGameContext.Current.MakeList;

    public static Node Build(HomeDoors doors)
    {
        var grid = Grid(columns: 3, cellHeight: 300).Padded(new Insets(Margin, 8, Margin, 16));
        var slots = new CharacterSlot
        {
            SlotCount = Bind(() => CurrentUser.Info.CharSlotCount),
            SlotTemplate = () => SlotCell.Build(doors),
            Content = grid,
        };
        // After a sort the target moves to the slot of the preferred cell, or to null when there
        // is none.
        slots.OnSortEvent.Add(() => List.SetTarget(slots.Preferred?.Slot));

        return Column(
                slots,
                Row(ThemeFilter(slots).Flexible(1.15f), Order(slots).Flexible()).Gap(12).Padded(Margin, 4).Height(72),
                Scroll(grid).Flexible(),
                Column(CharacterCard.Build(doors)).Padded(new Insets(Margin, 0, Margin, 36)))
            .Gap(10);
    }

    private static Node ThemeFilter(CharacterSlot slots)
    {
        var box = DropdownBox(out var themes).Named("ThemeFilter").With(new ThemeDropdown(themes));
        themes.Changed.Add(option => slots.InitSortTheme(ThemeDropdown.ThemeIdOf(option)));
        return box;
    }

    private static Node Order(CharacterSlot slots)
    {
        // The option index picks from this array, so it must keep the order of the names below: 0
        // is by name, 1 is by slot.
        MakeSlotSortTypeProvider[] orders = [new(MakeSlotSortType.Name), new(MakeSlotSortType.Create)];
        var box = DropdownBox(out var choice).Named("Order");
        choice.Changed.Add(option => List.SetSortType(orders[option].Value));
        return box.With(orders).With(
            Watch(Bind<string[]>(() => [Texts.OrderByName.Text, Texts.OrderBySlot.Text]), names => choice.Options = names),
            Watch(Bind(() => List.SortType == MakeSlotSortType.Name), isByName =>
            {
                // The box changes just the context's SortType; this watcher then sets the box and
                // starts the sort, so a change made elsewhere has the same effect.
                choice.Value = isByName ? 0 : 1;
                if (isByName)
                    slots.InitNameSortType(isDescending: false);
                else
                    slots.InitSortType(CharacterSlot.ESortType.SlotAsc);
            }));
    }
}
