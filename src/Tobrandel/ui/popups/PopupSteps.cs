/*
 * Wraps showing and hiding a popup as steps of a sequence. OnUpdate sets IsUpdate to false, starts
 * the action, and sets it back to true at once or, when told to wait, from a Finish handler on the
 * popup's events. Finish removes itself, so a popup that is used again does not end an old step.
 */
namespace Tobrandel;

/// <summary>A step that shows a popup and, unless told otherwise, lasts until it is fully shown.</summary>
public sealed class VexaPopupOpenner(
    string popupName,
    bool addToPopupQueue = true,
    bool instantAction = false,
    bool waitOpenComplete = true) : VexaUserSystemUpdater
{
    private readonly string _popupName = popupName;
    private readonly bool _addToPopupQueue = addToPopupQueue;
    private readonly bool _instantAction = instantAction;
    private readonly bool _waitOpenComplete = waitOpenComplete;

    public override void OnUpdate()
    {
        IsUpdate = false;
        var popup = PopupStack.Current.Create(_popupName);
        if (_waitOpenComplete)
        {
            popup?.ShowFinished.Add(Finish);
            // A popup closed before it is fully shown may never raise ShowFinished, so the start
            // of hiding ends the step as well.
            popup?.HideStarted.Add(Finish);
        }

        // The handlers are added before this call, or a popup that shows instantly could finish
        // unheard.
        VexaUIPopupManager.Instance.ShowPopup(popup, _addToPopupQueue, _instantAction);
        // Without a popup no event will come, so the step ends here instead of waiting forever.
        if (popup is null || !_waitOpenComplete)
            IsUpdate = true;
    }

    private void Finish(Popup popup)
    {
        popup.ShowFinished.Remove(Finish);
        popup.HideStarted.Remove(Finish);
        IsUpdate = true;
    }
}

/// <summary>A step that hides a popup, now or after a delay.</summary>
public sealed class VexaPopupHider(
    string popupName,
    bool isHavePopupQueue = true,
    bool waitHideComplete = true,
    VexaPopupHider.PopupHideType hideType = VexaPopupHider.PopupHideType.Instant,
    bool instantAction = false,
    float delayTime = 0) : VexaUserSystemUpdater
{
    private readonly string _popupName = popupName;
    private readonly bool _isHavePopupQueue = isHavePopupQueue;
    private readonly bool _waitHideComplete = waitHideComplete;
    private readonly PopupHideType _hideType = hideType;
    private readonly bool _instantAction = instantAction;
    private readonly float _delayTime = delayTime;

    public enum PopupHideType
    {
        Instant,
        Delay,
    }

    public override void OnUpdate()
    {
        IsUpdate = false;
        // Queued popups are sought among the visible ones, the others in the draw list, which
        // holds only those shown outside the queue.
        var popup = _isHavePopupQueue
            ? PopupStack.Current.Visible.FirstOrDefault(visible => visible.Name == _popupName)
            : VexaUIPopupManager.DrawList.Find(_popupName);
        if (_waitHideComplete)
            popup?.HideFinished.Add(Finish);
        // Delay uses only _delayTime and Instant only _instantAction; the other setting is
        // ignored.
        if (_hideType == PopupHideType.Delay)
            popup?.HideAfter(_delayTime);
        else
            popup?.Hide(_instantAction);
        if (popup is null || !_waitHideComplete)
            IsUpdate = true;
    }

    private void Finish(Popup popup)
    {
        popup.HideFinished.Remove(Finish);
        IsUpdate = true;
    }
}
