/*
 * Builds the dialog that deletes the character in the targeted slot. The confirm button starts
 * hidden, and MakeDeleteBTNPop, which holds the word shown for typing, is asked again at each
 * change of the text field. Confirming runs the delete chain.
 */
using static Tobrandel.Screens.Chains;
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class DeletePopup
{
    public static Node Build(Popup popup)
    {
        var list = VexaOutGameContext.Current.MakeList;
        // The order matters: the slot list is saved after the deletion, so that the save includes
        // it, and the popup hides last.
        var delete = new VexaUpdateInvoker(InOrder(
            new DeleteCharacter(new ContextHolder(list)),
            Saves.SlotList(),
            Do(popup.Hide)));
        var box = TextField(out var field, Texts.DeleteHint, maxLength: 20, centred: true);
        var confirm = Pill(Palette.Danger, Texts.DeleteConfirm, delete.UpdaterInvoke).Hidden();
        var gate = new MakeDeleteBTNPop(field, confirm);
        field.Changed.Add(_ => gate.DeleteButtonPop());

        return Dialog(
            popup,
            Texts.DeleteTitle,
            Picture(null as Sprite, radius: 22).Sized(190, 230).Out(out Image portrait),
            Text(out var name).FontSize(32),
            Paragraph(Texts.DeleteBody).FontSize(25).Tinted(Palette.Muted),
            Row(
                Fill(Palette.Paper, 24),
                Text(() => MakeDeleteBTNPop.Word).FontSize(40).Tinted(Palette.Danger).Flexible(),
                Pill(Color.White, Copy, Icon(Icons.Copy, Palette.Ink, 32), Text(Texts.Copy).FontSize(25))
                    .Height(64).Named(nameof(Texts.Copy))).Padded(16, 14),
            box,
            Buttons(QuietButton(Texts.Cancel, popup.Hide), confirm),
            new GetCharacterImage(portrait),
            new Hooks { Starting = () => name.Text = CharacterCard.NameOf(list.TargetSlot?.CharacterInfo) },
            gate,
            delete);

        // Puts the word on the clipboard and activates the field, so the user can paste it at
        // once.
        void Copy()
        {
            Device.ClipboardText = MakeDeleteBTNPop.Word;
            Notices.Tell(Texts.DeletePaste);
            field.Activate();
        }
    }
}
