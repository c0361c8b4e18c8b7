/*
 * Puts the popup stack behind calls by name and tracks when the last popup has gone. Each show
 * hooks a chain of one-time handlers: ShowStarted leads to OnStartPopup, which waits for
 * HideFinished, where OnFinishPopup clears the context's UsePopup flag if no other popup remains.
 * Reserved popups are created once, kept under this node, and move between the reserve and in-use
 * dictionaries as DrawPopUp and OnHideEvent run.
 */
namespace Tobrandel;

/// <summary>Shows and hides popups by name, and keeps a reserve of popups that outlive scenes.</summary>
public sealed class VexaUIPopupManager(ContextHolder? holder, PopupCatalog everywhere, params string[] reserved) : OskanCore
{
    private readonly ContextHolder? _holder = holder;
    private readonly string[] _reservePopUpNameList = reserved;
    private readonly Dictionary<string, Popup> _usePopUpList = [];
    private readonly Dictionary<string, Popup> _reservePopUpList = [];

    public static VexaUIPopupManager Instance => OskanUtil.RequireCore<VexaUIPopupManager>();

    public static VexaUIPopupDrawList DrawList => PerRun.Get<VexaUIPopupDrawList>();

    public ContextHolder? Holder => _holder;

    public VexaPopupContext? Context => _holder?.Get<VexaPopupContext>();

    protected override IEnumerable<Component?> Companions => [_holder, everywhere];

    private static PopupStack Kit => PopupStack.Current;

    public override void OnInitalizedCore()
    {
        base.OnInitalizedCore();
        // Names for which Create returns null are dropped by OfType, so they never enter the
        // reserve.
        foreach (var popup in _reservePopUpNameList.Select(Kit.Create).OfType<Popup>())
            _reservePopUpList[popup.Name] = popup.KeepUnder(Node);
    }

    public Popup? ShowPopup(string name, bool addToPopupQueue = false, bool instantAction = false)
    {
        var popup = Kit.Create(name);
        ShowPopup(popup, addToPopupQueue, instantAction);
        return popup;
    }

    public void ShowPopup(Popup? popup, bool addToPopupQueue = false, bool instantAction = false)
    {
        if (popup is null)
            return;
        // Hooked before Show, which may raise ShowStarted at once.
        popup.ShowStarted.Add(OnStartPopup);
        Kit.Show(popup, addToPopupQueue, instantAction);
        // Queued popups stay out of the draw list; the stack's queue keeps track of them.
        if (!addToPopupQueue)
            DrawList.RegisterPopup(popup);
    }

    public void HidePopup(string name) => Kit.Hide(name);

    public void HidePopup(Popup? popup)
    {
        if (popup is null)
            return;
        popup.Hide();
        DrawList.UnRegisterPopup(popup);
    }

    /// <summary>Queues a reserved popup; false when it is not reserved or is in use.</summary>
    public bool DrawPopUp(string name)
    {
        if (GetReservePopup(name) is not { IsDestroyed: false } popup)
            return false;
        popup.HideFinished.Add(OnHideEvent);
        // Leaving the reserve makes a second DrawPopUp of this name return false until OnHideEvent
        // puts the popup back.
        _reservePopUpList.Remove(name);
        _usePopUpList[name] = popup;
        ShowPopup(popup, addToPopupQueue: true);
        return true;
    }

    public Popup? GetReservePopup(string name) => _reservePopUpList.GetValueOrDefault(name);

    private void OnHideEvent(Popup popup)
    {
        popup.HideFinished.Remove(OnHideEvent);
        // Clears a handler left behind if the popup was hidden without ever starting to show.
        popup.ShowStarted.Remove(OnStartPopup);
        _usePopUpList.Remove(popup.Name);
        _reservePopUpList[popup.Name] = popup;
    }

    private void OnStartPopup(Popup popup)
    {
        popup.ShowStarted.Remove(OnStartPopup);
        popup.HideFinished.Add(OnFinishPopup);
    }

    private void OnFinishPopup(Popup popup)
    {
        popup.HideFinished.Remove(OnFinishPopup);
        // If the queue still holds this popup, it is the last when it stands alone: a count of 1
        // clears the flag, 2 keeps it. Otherwise the flag clears unless another reserved popup is
        // in use; with none in use, All is true.
        var isLast = Kit.Queue.Any(queued => queued.Name == popup.Name)
            ? Kit.Queue.Count < 2
            : _usePopUpList.Keys.All(name => name == popup.Name);
        if (isLast)
            Context?.UsePopup = false;
    }
}

public sealed class VexaPopupContext : BindableContext
{
    /// <summary>Scenes set this when they open a popup; the manager only clears it.</summary>
    public bool UsePopup { get => Read(field); set => Publish(ref field, value); }
}
