namespace Tobrandel;

/// <summary>The popup manager, for buttons and events.</summary>
public sealed class VexaPopupInterface : Component
{
    public void ShowPopup(string name) => VexaUIPopupManager.Instance.ShowPopup(name);

    public void ShowQueuedPopup(string name) => VexaUIPopupManager.Instance.ShowPopup(name, addToPopupQueue: true);

    public void HidePopup(string name) => VexaUIPopupManager.Instance.HidePopup(name);
}

/// <summary>Lets a popup's own content close it.</summary>
public sealed class CFPopup(Popup popup) : Component
{
    private readonly Popup _popup = popup;

    public Popup Popup => _popup;

    public void HidePopup() => PopupStack.Current.Hide(_popup.Name);
}
