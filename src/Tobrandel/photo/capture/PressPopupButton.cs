/*
 * Starts the capture and opens the popup in one call, so the bytes are not ready yet when the
 * popup is requested, and their reader has to await GetSpritetoByte.
 */
namespace Tobrandel;

/// <summary>Takes the portrait and opens the popup that shows it.</summary>
public sealed class PressPopupButton(string popupKey, ScreenCaptureManager capture, VexaPopupInterface popup) : Component
{
    private readonly string _popupKey = popupKey;
    private readonly ScreenCaptureManager _capture = capture;
    private readonly VexaPopupInterface _popup = popup;

    protected override IEnumerable<Component?> Companions => [_capture, _popup];

    public void PressButton()
    {
        _capture.PressCaptureAsSprite();
        _popup.ShowPopup(_popupKey);
    }
}
