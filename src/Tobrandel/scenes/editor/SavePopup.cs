/*
 * Shows the character as it is about to be saved and offers to make it the main one. A press on
 * the name plate opens the profile popup for last changes. Saving is left to the exit controller,
 * whose steps EditorScene puts together.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class SavePopup
{
    /// <summary>
    /// When SetOwner reports that the character is already the main one, the switch is disabled and
    /// AlreadyMain is given as the reason.
    /// </summary>
    public static Node Build(Popup popup, ScreenCaptureManager capture, MakeExitController exit) => Dialog(
        popup,
        Texts.SaveCharacter,
        ProfileCard.Portrait(capture, 400),
        Column(
            ProfileCard.NamePlate().Width(400).OnClick(() => Open(PopupNames.Profile)),
            Row(ProfileCard.Age(), ProfileCard.Birthday(), ProfileCard.Author(label => new SetUserName(label))).Gap(22)).Gap(12),
        Row(
            Fill(Palette.Paper, 28),
            Badge(Icons.Crown, Palette.Yellow, 56),
            Text(Texts.MakeMain).Aligned(Anchor.Left).Flexible(),
            Switch(new Toggle().As(out var main)).Named("MainSwitch")
                .EnabledWhen(!SetOwner.IsOwnerAlready, () => Texts.AlreadyMain),
            new SetOwner(main)).Padded(18, 12),
        Pill(Palette.Pink, Icons.Save, Texts.SaveAndExit, exit.SaveExit));
}
