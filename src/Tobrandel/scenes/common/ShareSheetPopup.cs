/*
 * Shows a share offer as a dialog, with a preview if the request has a picture and the words if
 * not. Copy and Save start their work and close the popup at once, and hiding it in any way
 * cancels the offer.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class ShareSheetPopup
{
    public static void Show(ShareOffer offer)
    {
        var popup = Popup.Create(PopupNames.ShareSheet, popup => Build(popup, offer));
        popup.HideStarted.Add(_ => offer.Cancel());
        ShowThroughScenes(popup);
    }

    private static Node Build(Popup popup, ShareOffer offer) => Dialog(popup, Texts.Share,
        offer.Request.Picture is { } picture
            ? Preview(picture)
            : Column(Fill(Palette.Mist, 24), Text(() => offer.Words).Wrapped()).Padded(Margin),
        Buttons(
            Pill(Palette.Violet, Icons.Copy, Texts.Copy, () => CloseOn(Copy(offer), popup)),
            Pill(Palette.Pink, Icons.Save, Texts.SaveAsFile, () => CloseOn(offer.Save(), popup))),
        QuietButton(Texts.Cancel, popup.Hide));

    private static Node Preview(SharedPicture picture)
    {
        var sprite = new Bindable<Sprite?>(null);
        // Not awaited, so the dialog opens at once and the picture stays empty until its bytes
        // arrive.
        Load().Forget();
        return new Node(Fill(Palette.Mist, 24), Picture(sprite, radius: 12).Inset(16)).Height(520);

        async Task Load() => sprite.Value = Sprite.FromPng(await picture.Bytes);
    }

    /// <summary>
    /// The task is already running when it is passed in. The popup closes without waiting, and the
    /// result of a copy is told later as a notice.
    /// </summary>
    private static void CloseOn(Task answer, Popup popup)
    {
        answer.Forget();
        popup.Hide();
    }

    private static async Task Copy(ShareOffer offer) => Notices.Tell(await offer.Copy() ? Texts.Copied : Texts.NotCopied);
}
