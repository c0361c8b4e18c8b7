/*
 * Follows popups from request to hiding, through VexaUIPopupManager, PopupStack and the steps and
 * components that use them. The constructor adds a catalogue that can build the Note dialog, and
 * nothing can show Note before that. Showing and hiding take several frames, so tests wait with
 * Until or Wait, or hide instantly. Many cases turn on whether a popup was queued, since queued
 * ones take turns and are tracked apart from the rest.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Tests;

public sealed class PopupTests : IDisposable
{
    private const string Note = "Note";

    private readonly Player _player = new Player().StartWithoutScene();

    public PopupTests() => _player.Add(new PopupCatalog { [Note] = popup => Dialog(popup, Texts.Ok) });

    /// <summary>
    /// Looked up at each use, so that a test gets the manager of the player now running.
    /// </summary>
    private static VexaUIPopupManager Manager => VexaUIPopupManager.Instance;

    private static bool IsNoteShowing => PopupStack.Current.IsShowing(Note);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AReservedPopupIsLentOnceAtATimeAndKeepsTheFlagSet()
    {
        // Note can be built but is not held in reserve, so DrawPopUp refuses it. Wait is in
        // reserve, and is refused the second time because it is already lent.
        Assert.False(Manager.DrawPopUp(Note));
        Assert.True(Manager.DrawPopUp(PopupNames.Wait));
        Assert.False(Manager.DrawPopUp(PopupNames.Wait));

        // Neither another popup's hiding nor a new scene may clear UsePopup while Wait is still
        // out.
        Manager.ShowPopup(Note)!.Hide(instant: true);
        _player.App.Scenes.Open(new("Next", () => new Node()));
        Assert.True(Manager.Context!.UsePopup);

        Manager.HidePopup(PopupNames.Wait);
        _player.Until(() => !Manager.Context.UsePopup);
        Assert.True(Manager.DrawPopUp(PopupNames.Wait));
    }

    [Fact]
    public void AWaitThatEndsWhileItIsStillQueuedNeverShows()
    {
        // Note takes the turn first, so Wait is still queued behind it when it is hidden.
        Manager.ShowPopup(Note, addToPopupQueue: true);
        Manager.DrawPopUp(PopupNames.Wait);
        Manager.HidePopup(PopupNames.Wait);
        Manager.HidePopup(Note);
        _player.Wait(0.5f);

        Assert.Empty(PopupStack.Current.Visible);
        // The popup is back in reserve although it never showed.
        Assert.NotNull(Manager.GetReservePopup(PopupNames.Wait));
        Assert.False(Manager.Context!.UsePopup);
    }

    [Fact]
    public void TheDrawListHoldsUnqueuedPopupsUntilTheyHaveHidden()
    {
        Assert.Null(Manager.ShowPopup("Unknown"));
        Manager.ShowPopup(PopupNames.WaitLoad, addToPopupQueue: true);
        // WaitLoad is queued and so does not count. Hiding through the popup itself takes Note off
        // the list at once, while hiding by name below leaves it there until it has gone.
        Manager.HidePopup(Manager.ShowPopup(Note));
        Assert.Equal(0, VexaUIPopupManager.DrawList.Count);

        Manager.ShowPopup(Note);
        Manager.HidePopup(Note);
        Assert.Equal(1, VexaUIPopupManager.DrawList.Count);
        _player.Until(() => VexaUIPopupManager.DrawList.Count == 0);
    }

    [Fact]
    public void TheShowStepEndsEvenIfItsPopupNeverShows()
    {
        _player.Run(new VexaPopupOpenner("Unknown"));
        // Wait is drawn first, so the opener's Note has to queue behind it and the step is still
        // waiting after half a second.
        Manager.DrawPopUp(PopupNames.Wait);
        _player.Add(new VexaPopupOpenner(Note).As(out var opener));
        opener.OnUpdate();
        _player.Wait(0.5f);
        Assert.False(opener.IsUpdate);

        Manager.HidePopup(Note);
        Assert.True(opener.IsUpdate);
    }

    [Fact]
    public void TheHideStepLooksWhereItIsToldAndWaitsOutItsDelay()
    {
        _player.Run(new VexaPopupOpenner(Note));
        // Note was opened through the queue, so a hider told not to look there finds nothing,
        // ends, and leaves it showing.
        _player.Run(new VexaPopupHider(Note, isHavePopupQueue: false));
        Assert.True(IsNoteShowing);

        var started = Frame.Time;
        _player.Run(new VexaPopupHider(Note, hideType: VexaPopupHider.PopupHideType.Delay, delayTime: 2));
        Assert.False(IsNoteShowing);
        // Two seconds of delay, with up to half a second more for the hiding and the frames.
        Assert.InRange(Frame.Time - started, 2, 2.5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EscapeClosesAPopupBeforeItReachesTheScreen(bool queued)
    {
        var back = new HeldStep();
        var screen = _player.Add(
            new EscapeChecker(back).As(out var checker),
            new VexaEventListener { OnEscapeEvent = { checker.Checker } });
        Manager.ShowPopup(Note, queued);
        _player.Press(Key.Escape);
        _player.Until(() => !IsNoteShowing);
        Assert.Equal(0, back.Starts);

        // With the popup gone this press reaches the screen. The next comes while the screen is
        // inactive and must not count, so the total is one.
        _player.Press(Key.Escape);
        screen.Active = false;
        _player.Press(Key.Escape);
        Assert.Equal(1, back.Starts);
    }

    [Fact]
    public void AClickBesideAPopupDismissesItOnlyWhileItIsAtRest()
    {
        var (popup, dismissals, beside) = (Manager.ShowPopup(Note)!, 0, new Vector2(10, 10));
        popup.Dismiss += () => dismissals++;
        // The popup is still coming in, so this click is ignored. Of the two made once it has
        // settled, the first starts the hiding and the second finds it no longer at rest.
        _player.ClickAt(beside);
        Assert.Equal(0, dismissals);

        _player.Until(() => popup.IsSettled);
        _player.ClickAt(beside);
        _player.ClickAt(beside);
        Assert.Equal((1, true), (dismissals, popup.IsHiding));
    }

    [Fact]
    public void APopupCanBeClosedFromItsOwnContent()
    {
        var popup = Manager.ShowPopup(Note, addToPopupQueue: true)!;
        new CFPopup(popup).HidePopup();

        Assert.True(popup.IsHiding);
    }

    [Fact]
    public void AnOverlayFollowsTheFlagOnItsOwnPanel()
    {
        var panel = new Bindable<int>(2);
        Binding<VexaPopupContext?> popups = new PopupContextGetter();
        // True only while the panel is 2 and a popup is in use, so either one changing must hide
        // the view.
        var isCovered = new etcPopupChecker(panel, popups.Select(it => it!.UsePopup), targetIndex: 2, popupCheckType: true);
        _player.Add(
            new Node(new View().As(out var view)).Hidden(),
            new OverlayViewUI(view).As(out var overlay),
            new OverlayPopupUseSetter { Target = overlay, Data = isCovered });
        Assert.False(view.IsShown);

        Open(Note);
        Assert.Same(popups.Value, new PopupContextHolderGetter().Value?.Context);
        Assert.True(view.IsShown && new OverlayPopupUseGetter { Target = overlay }.Value);
        // The popup is still open here, so only the panel can be what hides the view.
        panel.Value = 1;
        Assert.False(view.IsShown);
    }

    [Fact]
    public void ADrawerClosesForAQueuedPopupOnly()
    {
        _player.Add(new Node(new Drawer().As(out var drawer)), new UIDrawerPopupChekcer(drawer).As(out var checker));
        // Shown outside the queue, so the check leaves the drawer open. The Wait drawn below is
        // queued and closes it.
        Manager.ShowPopup(Note);
        checker.OnCheck();
        Assert.True(drawer.IsShown);

        Manager.DrawPopUp(PopupNames.Wait);
        checker.OnCheck();
        Assert.False(drawer.IsShown);
    }

    [Fact]
    public void AClickBesideADrawerClosesIt()
    {
        // The drawer sits in a small node of its own, so that the click on "Beside" lands on the
        // overlay and not on the drawer.
        _player.Add(new Node("Beside", new DrawerOverlay(new Drawer().As(out var drawer))), new Node(drawer).Sized(10));
        _player.Click("Beside");

        Assert.False(drawer.IsShown);
    }
}
