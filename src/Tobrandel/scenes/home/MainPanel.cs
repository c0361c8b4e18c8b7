/*
 * Builds the first home panel: an invitation or the main character's portrait, with a music button
 * above and a button for a new character below. Main is read again inside the bindings, so the
 * panel follows a change of main character. Editing, posing and creating are handed to HomeDoors.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>The first panel: the main character, or an invitation to make one.</summary>
public static class MainPanel
{
    private static VexaCharacterInfoContext? Main => CurrentUser.Characters.MainCharacter;

    /// <summary>
    /// Arguments are evaluated from left to right, so Portrait must come before OwnerCharacter,
    /// which uses its name label and node, and CreateButton before ThemeOpenButton.
    /// </summary>
    public static Node Build(HomeDoors doors) => Column(
            new Node(
                Raised(40),
                Invitation().Inset(12).ShownWhen(() => Main is null),
                Portrait(doors, out var name).Inset(12).Out(out var portrait),
                new OwnerCharacter(portrait, name),
                RoundButton(Icons.Music, () => Open(PopupNames.Music), Palette.Violet).At(Anchor.TopRight, 28, 28)).Flexible(),
            new Node(CreateButton(doors).Out(out var create), new ThemeOpenButton(create)).Height(96))
        .Gap(24).Padded(new Insets(Margin, 12, Margin, 48));

    private static Node CreateButton(HomeDoors doors) =>
        Pill(Palette.Pink, () => doors.Create(), Icon(Icons.Plus, Color.White), OnPill(Text(Texts.NewCharacter)).FontSize(33))
            .Height(96).Named(nameof(Texts.NewCharacter));

    /// <summary>
    /// Leaves the name label empty for OwnerCharacter to use. The edit and pose handlers read Main
    /// without a null check, so they need a main character at the time of the tap.
    /// </summary>
    private static Node Portrait(HomeDoors doors, out Label name) => new(
        Picture(new VexaCharacterSlotSpriteGetter(Bind(() => Main)), ImageFit.Cover, radius: 30).Named("MainPortrait"),
        Row(Raised(32), Icon(Icons.Crown, Palette.Yellow, 34), Text(out name).FontSize(30))
            .Gap(10).Padded(24, 0).Sized(0, 64).At(Anchor.TopLeft, 16, 22),
        Column(Raised(28), Text(() => Main?.Profile.Line).FontSize(25).Wrapped()).Padded(24, 18).Width(500)
            .At(Anchor.BottomLeft, 16, 16).ShownWhen(() => !string.IsNullOrWhiteSpace(Main?.Profile.Line)),
        Column(
                RoundButton(Icons.Edit, () => doors.Edit(Main!.SlotIndex), Palette.Pink).Named("EditMain"),
                RoundButton(Icons.Camera, () => doors.Pose(Main!.SlotIndex), Palette.Violet).Named("PoseMain"))
            .At(Anchor.BottomRight, 16, 16));

    /// <summary>
    /// Uses the first listed theme as its picture. With 0 characters the text is NoMainFirst; with
    /// one or more, but none set as main, it is NoMainChoose.
    /// </summary>
    private static Node Invitation() => new(
        ThemeCover.Of(Tables.Themes.Listed[0].ThemeId, radius: 30),
        Column(
                Raised(28),
                Text(Texts.NoMainTitle).FontSize(32),
                Text(() => (CurrentUser.Characters.CharacterCount == 0 ? Texts.NoMainFirst : Texts.NoMainChoose).Text)
                    .Muted().Wrapped())
            .Gap(6).Padded(24, 20).Dock(Anchor.Bottom, offset: 16, margin: 16));
}
