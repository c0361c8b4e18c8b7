namespace Tobrandel.Tools;

public sealed partial class Tour
{
    private void Collecting()
    {
        player.GoTo(HomePanels.Gacha);
        Stop("gacha");
        player.Click(DrawButton.DrawFree);
        player.UntilPopup(PopupNames.Ad);
        Stop("ad", after: 2);
        player.Find("TouchMachine");
        Stop("gacha-machine");
        player.RunMachine();
        Stop("gacha-result", after: 1);
        player.Click($"{PopupNames.GachaResult}/{Texts.Ok}");
        player.CloseRewards();
    }
}
