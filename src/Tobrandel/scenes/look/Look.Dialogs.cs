namespace Tobrandel.Screens;

public static partial class Look
{
    /// <summary>Opens a popup of the scene's catalog, at once and over any other.</summary>
    public static void Open(string popupName) => VexaUIPopupManager.Instance.ShowPopup(popupName);

    /// <summary>Shows a popup once, over any other, and keeps it up through a change of scene.</summary>
    public static void ShowThroughScenes(Popup popup)
    {
        popup.KeepUnder(Stage.Current.Kept).HideFinished.Add(hidden => hidden.Node.Destroy());
        VexaUIPopupManager.Instance.ShowPopup(popup);
    }

    /// <summary>A card with a title. Escape, its close button or a click beside it closes it.</summary>
    public static Node Dialog(Popup popup, Texts title, params IEnumerable<INodePart?> content)
    {
        popup.Dismiss = popup.Hide;
        return Modal(popup, DialogCard(Row(Title(title).FontSize(34).Flexible()).Padded(44, 0).Height(52)).With(content)
            .With(CloseButton(popup)));
    }

    /// <summary>The round button in a card's corner that dismisses its popup.</summary>
    public static Node CloseButton(Popup popup) =>
        RoundButton(Icons.Close, () => popup.Dismiss?.Invoke(), Palette.Muted).Sized(64).At(Anchor.TopRight, -12, -12);

    public static Node DialogCard(params IEnumerable<INodePart?> content) =>
        Column(Fill(Color.White, 36)).Gap(22).Padded(32).Sized(620, 0).With(content);

    /// <summary>Any panel over the dimmed screen. It closes by itself only if the popup has a <see cref="Popup.Dismiss"/>.</summary>
    public static Node Modal(Popup popup, Node panel)
    {
        popup.Panel = panel;
        return new(PopupFlag(), new Node("Outside", Fill(Palette.Dim), new Button { Clicked = { Dismiss } }), panel);

        // The second half of a double click lands here while the popup comes or goes, and is no answer to it.
        void Dismiss()
        {
            if (popup.IsSettled)
                popup.Dismiss?.Invoke();
        }
    }

    /// <summary>What a button does that closes its popup on the way.</summary>
    public static Action HideThen(this Popup popup, Action action) => popup.Hide + action;

    /// <summary>Buttons of equal width, side by side.</summary>
    public static Node Buttons(params IEnumerable<Node?> buttons) => Row(buttons.Select(button => button?.Flexible()));

    private static Node PopupFlag() => new(
        new ContextHolder(VexaUIPopupManager.Instance.Context),
        new UIPopupUpdater(nameof(VexaPopupContext.UsePopup)).As(out var flag),
        new Hooks { Enabling = () => flag.IsUIPopup = true });
}
