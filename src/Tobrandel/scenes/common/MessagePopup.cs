using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class MessagePopup
{
    /// <summary>Shows an alert over whatever is open. It stays through a change of scene, since it may be about a lost save.</summary>
    public static void Show(Alert alert) => ShowThroughScenes(Popup.Create(PopupNames.Message, popup => Build(popup, alert)));

    private static Node Build(Popup popup, Alert alert)
    {
        popup.HideStarted.Add(_ => alert.Closed?.Invoke());
        popup.Dismiss = alert.CanClose ? popup.Hide : null;
        return Modal(popup, DialogCard(
            Badge(Icons.Warning, Palette.Yellow, 88),
            Text(() => alert.Text).Wrapped(),
            alert.Retry is not { } retry
                ? PrimaryButton(Texts.Ok, alert.CanClose ? popup.Hide : App.Current.Quit)
                : Buttons(
                    alert.CanClose ? QuietButton(Texts.Later, popup.Hide) : QuietButton(Texts.Quit, App.Current.Quit),
                    PrimaryButton(Texts.Retry, popup.HideThen(retry)))));
    }
}
