/*
 * Offers three ways to keep the picture, each a button that runs one capture method through the
 * same wrapper.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

internal static class CapturePopup
{
    public static Node Build(Popup popup, CropCapture capture)
    {
        return Dialog(popup, Texts.KeepPicture,
            Pill(Palette.Pink, Icons.Save, Texts.SavePicture, Shoot(capture.PressCaptureAsPng)),
            Pill(Palette.Violet, Icons.Transparent, Texts.SaveWithoutBackground, Shoot(capture.PressCapturePngWithoutBackground)),
            Pill(Palette.Blue, Icons.Share, Texts.Share, Shoot(capture.FacebookOnCapture)));

        Action Shoot(Action take) => () =>
        {
            // The hide comes first, so the popup is already told to close when the capture begins.
            popup.Hide();
            Sounds.Shutter.Play();
            take();
        };
    }
}
