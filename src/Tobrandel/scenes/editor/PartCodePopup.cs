/*
 * Shows the picture, artist, score and code of a part, with empty pieces that are handed to
 * SettingCodePopup to fill.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class PartCodePopup
{
    public static Node Build(Popup popup) => Dialog(
        popup,
        Texts.CodeOfPart,
        new Node(
            Outlined(Palette.Line, 32),
            Picture(null as Sprite, radius: 24).Inset(10).Out(out Image image),
            Badge(Icons.Mirror, Palette.Violet, 56).At(Anchor.BottomRight, -10, -10).Out(out var mirror)).Sized(240),
        Row(Text(out var artist), Row(Icon(Icons.Star, Palette.Yellow, 32), Text(out var score)).Gap(6)).Gap(28),
        Row(Fill(Palette.Mist, 24), Text(out var code).FontSize(52)).Height(100),
        Caption(Texts.CodeOfPartHint),
        Pill(Palette.Violet, Icons.Copy, Texts.Copy, () =>
        {
            // The label is read at the press, so the clipboard gets the code then on show, not the
            // text it had when the popup was built.
            Device.ClipboardText = code.Text;
            Notices.Tell(Texts.Copied);
        }),
        new SettingCodePopup(image, artist, score, code, mirror));
}
