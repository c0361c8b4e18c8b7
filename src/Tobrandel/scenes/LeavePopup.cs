using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>What the editor and the photo booth ask before work is dropped.</summary>
public static class LeavePopup
{
    public static Node Build(Popup popup, Action leave) => Dialog(
        popup,
        Texts.LeaveTitle,
        Paragraph(Texts.LeaveWhy),
        Buttons(QuietButton(Texts.KeepEditing, popup.Hide), Pill(Palette.Danger, Texts.LeaveUnsaved, leave)));
}
