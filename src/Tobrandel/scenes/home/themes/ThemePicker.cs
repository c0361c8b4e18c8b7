/*
 * Builds the popup that picks a theme from a carousel and offers to make a character in it, unlock
 * it or download it. Bindings read the theme and its download out of two context holders, and
 * ChangeTheme receives those same holders with the view, the position texts and the buttons. Each
 * panel change calls its SetTheme. The holders, the unlock chain and the picker join the dialog's
 * node at the end.
 */
using static Tobrandel.Screens.Chains;
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class ThemePicker
{
    public static Node Build(Popup popup, HomeDoors doors)
    {
        var (inView, downloader) = (new ContextHolder(), new ContextHolder());
        var theme = Bind(inView.Get<ThemeData>);
        // Bindings may be read while no theme is held yet, so the id and the unlock level both
        // fall back to 0.
        var themeId = Bind(() => theme.Value?.ThemeId ?? 0);
        var mayUnlock = new ThemeUnlockDataProvider
        {
            UserLevelData = Bind(() => CurrentUser.Info.Level),
            ThemeUnlockLevel = Bind(() => theme.Value?.UnlockLevel ?? 0),
            ThemeId = themeId,
        };

        // Behind the wait popup, since closing the picker would end the chain between its two saves.
        var unlock = new VexaUpdateInvoker(InOrder(
            new ThemeOpener(themeId),
            Saves.Waiting(Saves.Grant(null, Saves.Theme(themeId)))));
        var covers = Carousel(panelLength: 400, out var view);

        // Declared before it is made because the download button's callback captures it, while
        // that button is itself an argument of the constructor. The callback must not run before
        // the assignment below.
        ChangeTheme picker = null!;
        var make = PrimaryButton(Texts.MakeCharacter, Leave);
        var release = Pill(Palette.Violet, Unlock, Icon(Icons.Unlock, Color.White, 34), OnPill(Text(Texts.ThemeUnlock)))
            .Named(nameof(Texts.ThemeUnlock)).EnabledWhen(mayUnlock, () => Texts.ThemeLevelTooLow);
        var download = ThemeDownload.Button(theme, Bind(downloader.Get<ThemeDownloadContext>), () => picker.EndDownloading());
        var position = Row(Text(out var current).Muted(), Text(() => "/").Muted(), Text(out var end).Muted()).Gap(8);
        var materials = (ThemeCover.Open, ThemeCover.Locked);
        picker = new(view, Cell, (current, end), materials, (make, release, download), (inView, downloader));
        view.PanelChanged.Add(_ => picker.SetTheme());

        var dialog = Dialog(popup, Texts.PickTheme, covers.Sized(620, 520), position, make, release, download)
            .With(inView, downloader, unlock, picker);
        popup.ShowStarted.Add(_ => Stage.Find<ThemeOpenButton>()?.OffButton());
        popup.Dismiss = picker.HideSelectTheme;
        return dialog;

        // EndPurchaseTheme comes before the chain starts; the chain then runs ThemeOpener to its
        // end before the wait popup and the save.
        void Unlock()
        {
            picker.EndPurchaseTheme();
            unlock.UpdaterInvoke();
        }

        // Panel is taken to exist, as this runs from a button inside the open popup.
        void Leave()
        {
            // From here on the theme in view must not change.
            (popup.Dismiss, popup.Panel!.IgnoresPointer) = (null, true);
            doors.Make();
        }
    }

    /// <summary>
    /// The picture starts without a sprite; the theme goes to the ArtStyleSlot beside it.
    /// </summary>
    private static Node Cell(ThemeData theme) => Column(
            new ArtStyleSlot { ThemeDataContext = theme },
            Picture(null as Sprite, ImageFit.Cover, radius: 28).Sized(372, 450).With(ThemeCover.Lock(theme)),
            TextOfKey(theme.NameKey).FontSize(32))
        .Width(372);
}
