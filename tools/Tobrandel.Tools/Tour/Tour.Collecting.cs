/*
 * Plays the tour's stops for winning parts, from the draw machine and from typed codes. Each step
 * leaves the popups it opened closed, so that the next can start from the home panels.
 */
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

    private void Rewards()
    {
        player.GoTo(HomePanels.Rewards);
        Stop("rewards");
        player.Click(Texts.AttendanceClaim);
        player.UntilPopup(PopupNames.Reward);
        Stop("reward", after: 1);
        player.CloseRewards();

        // Comparing with false also passes over parts whose theme has no context, where the result
        // is null. First throws if the user lacks no part with a code.
        var code = Tables.Parts.AllPartsList.First(part => part.PartsCode is not (null or "")
            && CurrentUser.Parts.GetThemeContext(part.ThemeId)?.IsHaveParts(part.PartsId) == false).PartsCode!;
        player.Submit(Texts.PartCodeField, code);
        player.UntilPopup(PopupNames.CodeReward);
        Stop("code-reward", after: 1);
        player.ClosePopup();
        player.CloseRewards();
        // The same code goes in a second time, now that its reward has been taken.
        player.Submit(Texts.PartCodeField, code);
        player.Click(Texts.FriendField);
        Stop("rewards-codes");
    }
}
