/*
 * Maps the two waiting names to popups that differ only in their text; the card has a spinner and
 * no button to close it.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>The popups that any scene can show.</summary>
public static class CommonPopups
{
    public static PopupCatalog Catalog() => new()
    {
        [PopupNames.Wait] = popup => Waiting(popup, Texts.Saving),
        [PopupNames.WaitLoad] = popup => Waiting(popup, Texts.Loading),
    };

    private static Node Waiting(Popup popup, Texts text) =>
        Modal(popup, DialogCard(Spinner(Palette.Pink), Text(text)).Width(320));
}
