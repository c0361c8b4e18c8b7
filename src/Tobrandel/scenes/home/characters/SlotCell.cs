/*
 * Builds one cell of the slot list, holding both a saved and an empty look and showing the one
 * that fits cell.Character. Tapping a saved slot makes it the target; tapping an empty one starts
 * a new character there.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class SlotCell
{
    public static Node Build(HomeDoors doors)
    {
        // The cell has no slot set here, so the handlers and bindings read cell.Slot when they run
        // and not while building.
        var cell = new MakeSlot();
        return new(
            cell,
            Saved(cell).ShownWhen(() => cell.Character is not null)
                .OnClick(() => VexaOutGameContext.Current.MakeList.SetTarget(cell.Slot)),
            Empty().ShownWhen(() => cell.Character is null).OnClick(() => doors.Create(cell.Slot.SlotIndex)));
    }

    /// <summary>
    /// Selection is shown by the border alone: width 5 when the slot is selected, 0 otherwise.
    /// </summary>
    private static Node Saved(MakeSlot cell) => new(
        "SavedSlot",
        Raised(26).As(out var face),
        Watch(() => (face.BorderColor, face.BorderWidth) = (Palette.Pink, cell.Slot.IsSelect ? 5 : 0)),
        Picture(new VexaCharacterSlotSpriteGetter(Bind(() => cell.Character)), ImageFit.Cover, radius: 18)
            .Dock(Anchor.Top, 236, offset: 10, margin: 10),
        Text(() => CharacterCard.NameOf(cell.Character)).FontSize(25).Dock(Anchor.Bottom, 50, offset: 5, margin: 14),
        Badge(Icons.Crown, Palette.Yellow, 44).At(Anchor.TopLeft, 16, 16)
            .ShownWhen(() => cell.Character == CurrentUser.Characters.MainCharacter));

    private static Node Empty() => Column(
            Outlined(Palette.Pink.WithAlpha(0.45f), 26, 3).As(out var face),
            Icon(Icons.Plus, Palette.Pink, 56),
            Text(Texts.SlotNew).FontSize(24).Tinted(Palette.Pink))
        .Padded(10, 0).Named("EmptySlot").Then(_ => (face.IsDashed, face.Color) = (true, Color.White.WithAlpha(0.45f)));
}
