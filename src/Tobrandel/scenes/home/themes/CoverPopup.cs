/*
 * Builds the dialog for choosing a theme's cover from a carousel; the choice is saved when the
 * main button is pressed, through SaveThemeArtStyle, which reads the same view.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class CoverPopup
{
    private const int CoversOfATheme = 3;

    public static Node Build(Popup popup)
    {
        // Read once, so pictures and saving keep to the same theme while the popup is open.
        var themeId = VexaOutGameContext.Current.ArtStyleData.TargetSlotThemeIndex;
        var covers = Carousel(panelLength: 400, out var view);
        // Image numbers start at 1, giving 1, 2 and 3.
        view.Content.With(Enumerable.Range(1, CoversOfATheme).Select(number =>
            Picture(new ThemeImageGetter { ThemeIndex = themeId, ImageIndex = number }, radius: 28).Sized(372, 450)));
        var shown = new SnapScrollTargetPanelGetter { Target = view };
        view.PanelChanged.Add(_ => shown.OnUpdatePanel());
        var choice = new SaveThemeArtStyle(view) { ThemeIndex = themeId };
        return Dialog(
            popup,
            Texts.CoverTitle,
            choice,
            covers.Sized(620, 450),
            PageDots(CoversOfATheme, shown),
            PrimaryButton(Texts.CoverUse, popup.HideThen(choice.SetThemeArtStyle)));
    }
}
