/*
 * Lays out the home tab that browses themes, starts a character in the one in view and lays the
 * collection over them. Its parts share VexaOutGameContext.Current: panel changes write the snap
 * slot into ArtStyleData, and bindings read the slot index and theme id back. The getters turn
 * that index into a theme and its download, from which Actions picks what to offer. The collection
 * follows the MyCollectionPopup flag, which its button sets and a BindingBooleanEvent turns into
 * showing the overlay.
 */
using static Tobrandel.Screens.Chains;
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>The themes with their covers and progress, and over them the collection.</summary>
public static class ThemesPanel
{
    /// <summary>
    /// Looked up at each use, so a lambda sees the context that is current when it runs. A method
    /// group such as the one given to PanelChanged stays bound to the ArtStyleData of the moment
    /// Build ran.
    /// </summary>
    private static VexaOutGameContext State => VexaOutGameContext.Current;

    public static Node Build(HomeDoors doors, HomeTabs tabs)
    {
        var gallery = Carousel(panelLength: 480, out var view);
        view.PanelChanged.Add(State.ArtStyleData.UpdateSnapSlot);
        var index = Bind(() => State.ArtStyleData.SnapSlotIndex);
        // Serves twice: as a part of the shelf, and as the binding from which Actions reads the
        // theme.
        var theme = new ThemeSlotDataGetter(view.Content) { SlotIndex = index };
        var themeId = Bind(() => State.ArtStyleData.ThemeSlotIndex);

        var downloader = new ThemeDownloaderGetter(view.Content) { SlotIndex = index };
        // A Watch in the shelf passes the delegate from here to MovePanelEvent, so that code
        // holding only the context can move the carousel.
        var goToPanel = new SnapScrollGotoPanelDelegateGetter { Target = view };
        // The Enabling hook writes the slot again whenever the shelf becomes active, because
        // PanelChanged reports only changes and the carousel may not have moved.
        var shelf = Column(
                new ArtStyleContentsSetter(ThemeCard, view),
                new Hooks { Enabling = () => State.ArtStyleData.UpdateSnapSlot(view.TargetPanel) },
                Watch<Action<int>>(goToPanel, move => State.ArtStyleData.MovePanelEvent = move),
                theme,
                Row(
                    Title(Texts.BottomBarArtStyleTXT).Aligned(Anchor.Left).Flexible().Out(out Label title),
                    CollectionButton()).Padded(Margin + 4, 4).Height(72),
                gallery.Flexible(),
                Actions(doors, theme, themeId, downloader).Padded(Margin, 0).Height(ButtonHeight),
                Column(CoverShelf()).Padded(new Insets(Margin, 10, Margin, 36)))
            .Gap(10);

        var tab = tabs[HomePanels.Themes];
        var collection = CollectionView.Build(out var collectionTitle).Hidden()
            .With(new View { Slide = new(0, -40) }.As(out var overlay));
        // Needs a tab with a Toggle, a Label and a descendant named "Icon" that has an Image.
        // First throws if no node has that name, so renaming the icon breaks the building of this
        // panel.
        var close = new ViewClose
        {
            View = overlay,
            Tap = tabs.Group,
            ArtStyle = tab.Require<Toggle>(),
            ArtStyleImage = tab.Descendants().First(node => node.Name == "Icon").Require<Image>(),
            ChangeImage = Icons.Sparkle.Sprite,
            OriginalImage = Icons.Book.Sprite,
            text = tab.Find<Label>()!,
            Collecttiontext = collectionTitle,
            ArtStyletext = title,
        };
        // Turning the flag on shows the overlay and then changes the tab's look; turning it off
        // runs only Back. The Disabling hook clears the flag when the collection goes inactive, so
        // it can't stay true for a collection that is out of sight.
        return new(
            shelf,
            collection.With(new Hooks { Disabling = () => State.SetupMyCollectionPopUp(false) }),
            close,
            new BindingBooleanEvent
            {
                Data = Bind(() => State.MyCollectionPopup),
                OnTargetEvent = { overlay.Show, close.Change },
                OffTargetEvent = { close.Back },
            });
    }

    /// <summary>
    /// Sets the flag and nothing more; the BindingBooleanEvent in Build does the showing.
    /// </summary>
    private static Node CollectionButton() => Pill(
            Color.White,
            () => State.SetupMyCollectionPopUp(true),
            Icon(Icons.Sparkle, Palette.Violet, 32),
            Text(Texts.CollecttionTXT).FontSize(25))
        .Height(64).Named("OpenCollection");

    private static Node ThemeCard(ThemeData theme)
    {
        // The link is a part of the card, and the round button calls its OnUpdate. That button
        // stays hidden while the address is null or empty.
        var link = new OpenUrlUpdater { Url = new ThemeUrlGetter { ThemeIndex = theme.ThemeId } };
        return Column(
                Raised(36),
                new ArtStyleSlot { ThemeDataContext = theme },
                link,
                new Node(
                    ThemeCover.Of(theme.ThemeId, radius: 26),
                    ThemeCover.Lock(theme),
                    RoundButton(Icons.Link, link.OnUpdate, Palette.Muted).Sized(64).At(Anchor.TopRight, 12, 12)
                        .ShownWhen(() => !string.IsNullOrEmpty(link.Url.Value))).Height(500),
                Row(Picture(theme.Jewelry).Sized(48), TextOfKey(theme.NameKey).FontSize(31)).Gap(10),
                CollectionView.Progress(theme.ThemeId).Padded(14, 0))
            .Gap(10).Padded(new Insets(12, 12, 12, 18)).Sized(452, 0);
    }

    /// <summary>
    /// Shows one offer at most. A theme the user lacks gives the text with its unlock level; an
    /// owned one gives the make button at a download size of 0 and the download button at 5. While
    /// no theme is held, both comparisons with null are false, so an owned id shows neither button.
    /// </summary>
    private static Node Actions(
        HomeDoors doors, Binding<ThemeData?> theme, Binding<int> themeId, Binding<ThemeDownloadContext?> downloader)
    {
        var owned = new VexaUserThemeContextProvider { ThemeData = themeId };
        // Goes on only if Create returns true. The wait ends when the ChangeTheme on the stage is
        // filled, or at once if there is none, since the pattern rejects only one that is found
        // unfilled. MoveTheme comes last so that it has filled panels to move among.
        var make = new VexaUpdateInvoker(If(() => doors.Create(), InOrder(
            Until(() => Stage.Find<ChangeTheme>() is not { IsFilled: false }),
            new MoveTheme { ThemeIndex = themeId })));
        return Column(
            owned,
            make,
            PrimaryButton(Texts.MakeInTheme, make.UpdaterInvoke)
                .ShownWhen(() => owned.Value is not null && theme.Value?.DownloadSize <= 0),
            ThemeDownload.Button(theme, downloader).ShownWhen(() => owned.Value is not null && theme.Value?.DownloadSize > 0),
            Text(() => Texts.ThemeOpensAt.Format(theme.Value?.UnlockLevel)).Muted().FontSize(25).Wrapped()
                .ShownWhen(() => owned.Value is null));
    }

    /// <summary>
    /// The inner row starts empty and is handed to ArtStyleSlotCreator together with the function
    /// that makes a thumbnail from an owned theme.
    /// </summary>
    private static Node CoverShelf() => Row(
            Raised(),
            Column(Text(Texts.CoverTitle).Aligned(Anchor.Left), Caption(Texts.CoverHint).FontSize(22).Aligned(Anchor.Left))
                .Gap(2).Flexible(),
            Row().Gap(8).Out(out var covers),
            new ArtStyleSlotCreator(covers, owned => CoverThumbnail(owned.ThemeId)))
        .Padded(new Insets(Margin, 16, 16, 16)).Height(140);

    /// <summary>
    /// The target theme is recorded before the popup is opened, so it is in place by the time the
    /// popup needs it. Theme 3 gives a node named Cover3.
    /// </summary>
    private static Node CoverThumbnail(int themeId) =>
        new Node(ThemeCover.Of(themeId, radius: 16)).Sized(89, 108).Named($"Cover{themeId}").OnClick(() =>
        {
            State.ArtStyleData.SetTargetSlotThemeIndex(themeId);
            Open(PopupNames.Cover);
        });
}
