namespace Tobrandel;

/// <summary>The popups that were shown outside the queue and have not finished hiding.</summary>
public sealed class VexaUIPopupDrawList
{
    private readonly List<Popup> _drawList = [];

    // A popup that went with its scene never finishes hiding, and would keep that scene alive until the next one shows.
    public VexaUIPopupDrawList() => App.Current.Scenes.Unloaded += _ => _drawList.RemoveAll(popup => popup.IsDestroyed);

    public Popup[] DrawList => [.. _drawList];

    public int Count => _drawList.Count;

    public void RegisterPopup(Popup popup)
    {
        _drawList.RemoveAll(entry => entry.IsDestroyed || entry == popup);
        _drawList.Add(popup);
        popup.HideFinished.Add(UnRegisterPopup);
    }

    public void UnRegisterPopup(Popup popup)
    {
        popup.HideFinished.Remove(UnRegisterPopup);
        _drawList.Remove(popup);
    }

    public Popup? Find(string name) => _drawList.Find(popup => !popup.IsDestroyed && popup.Name == name);
}
