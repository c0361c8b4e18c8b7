/*
 * Assembles the home screen: five panels in a pager, a top bar, a tab bar, the catalogs of popups,
 * and the doors that fade out to other scenes. Build makes the tabs and doors first, because some
 * panels take them as arguments. VexaOutGameContext holds the current panel: GoTo asks it for a
 * move, Steered ties it to the pager, and the tabs read their state from it. BuildLoading makes a
 * separate loading screen that is given a scene changer to Home.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>The panels of the home screen, from left to right.</summary>
public enum HomePanels
{
    /// <summary>
    /// The numeric values serve as panel indices in GoTo and in HomeTabs, so this order must match
    /// the Panel calls in Build and the Tab calls in HomeTabs. Gacha, for example, is 2, the third
    /// in all three.
    /// </summary>
    Home,
    Characters,
    Gacha,
    Themes,
    Rewards,
}

public static class HomeScene
{
    private static VexaOutGameContext State => VexaOutGameContext.Current;

    public static Node Build()
    {
        var tabs = new HomeTabs();
        var doors = new HomeDoors();
        var pager = Pager(
            Panel(HomePanels.Home, MainPanel.Build(doors)),
            Panel(HomePanels.Characters, CharactersPanel.Build(doors)),
            Panel(HomePanels.Gacha, GachaPanel.Build()),
            Panel(HomePanels.Themes, ThemesPanel.Build(doors, tabs)),
            Panel(HomePanels.Rewards, RewardsPanel.Build(tabs[HomePanels.Rewards])));

        // The pager's bottom inset is 128 - 16 = 112, so the panels run 16 units under the tab
        // bar.
        return Page(
            new MakeListContextReset(new ContextHolder(State.MakeList)).As(out var slots),
            new PartsObjectReleaser().As(out var release),
            new Hooks { Enabling = slots.ResetContext, Disabling = release.OnUpdate },
            new OutGameSceneInterface(new VexaUpdateInvoker(Chains.InOrder(Welcome.Steps(), Grants.CatchUp()))),
            new EscapeChecker(Chains.Do(GoBack)).As(out var escape),
            new VexaEventListener { OnEscapeEvent = { escape.Checker } },
            new VexaPopupInterface(),
            Welcome.Popups(),
            OptionPopups.Catalog(),
            GachaPopups.Catalog(),
            RewardPopups.Catalog(),
            new PopupCatalog
            {
                [PopupNames.Cover] = CoverPopup.Build,
                [PopupNames.Delete] = DeletePopup.Build,
                [PopupNames.SelectTheme] = popup => ThemePicker.Build(popup, doors),
                [PopupNames.ThemeDownload] = ThemeDownload.Popup,
                [PopupNames.User] = UserPopup.Build,
            },
            Steered(pager).Inset(0, TopBar.Height, 0, HomeTabs.Height - 16),
            TopBar.Build(),
            tabs.Bar,
            doors.Node);
    }

    public static void GoTo(HomePanels panel) => State.GoToPanel((int)panel);

    public static Node BuildLoading() =>
        LoadingScreen.Build(out var bar, out var percent)
            .With(new OutGameLoading(new OskanSceneChangerAsName(Scenes.Home), bar, percent));

    private static Node Panel(HomePanels panel, Node content) => new Node($"{panel}Panel", content).Clipped();

    private static Node Steered(Node pager)
    {
        var view = pager.Require<SnapScroll>();
        view.TurnsOnWheel = false;
        // Reports a turn of the pager to the context; the nodes added below carry the context's
        // index, swipe setting and move event back to the pager.
        view.PanelChanged.Add(State.SetViewSnapIndex);
        return pager.With(
            new OutGamePanelInitalizer { ViewIndex = Bind(() => State.ViewSnapIndex), SnapScroll = view },
            new SnapScrollSwipeGesturesSetter { Target = view, Data = Bind(() => State.SwipeGestures) },
            new VexaContextUpdater<Action<int>>
            {
                ContextHolder = VexaSceneInterfaceMgr.Instance.SceneHolder,
                Path = $"{nameof(VexaSceneContext.OutGameContext)}.{nameof(State.MovePanelEvent)}",
                Data = new SnapScrollGotoPanelDelegateGetter { Target = view },
            });
    }

    private static void GoBack()
    {
        // An open collection view takes the back action first; the quit popup comes up when there
        // is none to close.
        if (State.MyCollectionPopup)
            State.SetupMyCollectionPopUp(false);
        else
            Open(PopupNames.Quit);
    }
}
