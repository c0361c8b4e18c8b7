using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class OptionPopups
{
    public static PopupCatalog Catalog() => new()
    {
        [PopupNames.Options] = OptionsPopup.Build,
        [PopupNames.Music] = MusicPopup.Build,
        [PopupNames.Quit] = AskBeforeQuitting,
    };

    private static Node AskBeforeQuitting(Popup popup) => Dialog(
        popup,
        Texts.QuitQuestion,
        new ApplicationQuit().As(out var quit),
        Picture(Pictures.AppIcon, 150),
        Paragraph(Texts.QuitFarewell),
        Buttons(QuietButton(Texts.Cancel, popup.Hide), PrimaryButton(Texts.Quit, quit.Termination)));
}
