/*
 * Ties the popup names of the options scene to their builders and builds the question asked before
 * quitting.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class OptionPopups
{
    /// <summary>
    /// The entries are builders and not finished nodes, so AskBeforeQuitting looks at the failed
    /// saves when the popup is built and not when the catalog is made. That choice is made once per
    /// build: an open question does not switch if a save fails meanwhile.
    /// </summary>
    public static PopupCatalog Catalog() => new()
    {
        [PopupNames.Options] = OptionsPopup.Build,
        [PopupNames.Music] = MusicPopup.Build,
        [PopupNames.Quit] = AskBeforeQuitting,
    };

    // What could not be saved goes with the game, so the player hears of it and is offered the retry first.
    private static Node AskBeforeQuitting(Popup popup) => FailedSaves.Instance.Any
        ? Dialog(
            popup,
            Texts.QuitQuestion,
            new ApplicationQuit().As(out var leave),
            Row(Icon(Icons.Warning, Palette.Pink, 48), Paragraph(Texts.QuitUnsaved).Aligned(Anchor.Left).Flexible()).Gap(16),
            Buttons(QuietButton(Texts.Quit, leave.Termination), PrimaryButton(Texts.Retry, popup.HideThen(FailedSaves.Instance.RetryAll))))
        : Dialog(
            popup,
            Texts.QuitQuestion,
            new ApplicationQuit().As(out var quit),
            Picture(Pictures.AppIcon, 150),
            Paragraph(Texts.QuitFarewell),
            Buttons(QuietButton(Texts.Cancel, popup.Hide), PrimaryButton(Texts.Quit, quit.Termination)));
}
