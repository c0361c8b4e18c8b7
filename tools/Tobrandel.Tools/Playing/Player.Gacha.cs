namespace Tobrandel.Tools;

/// <summary>The buttons of the gacha panel, by the names of their nodes.</summary>
public enum DrawButton
{
    DrawOne,
    DrawSeveral,
    DrawCapsule,
    DrawFree,
}

public sealed partial class Player
{
    public void ChooseGachaTheme(int themeId) => Click($"GachaTheme{themeId}");

    public bool CanDraw(DrawButton button) => Find(button.ToString()).Require<Control>().Interactable;

    /// <summary>Draws on the gacha panel, which has to be in view, and closes every popup that follows.</summary>
    public void Draw(DrawButton button)
    {
        Click(button);
        RunMachine();
        Dismiss(PopupNames.GachaResult);
        Until(() => !App.Popups.IsShowing(PopupNames.GachaStage), "the stage to go");
        CloseRewards();
    }

    /// <summary>Waits for the machine, through an ad if there is one, and runs it until the parts show.</summary>
    public void RunMachine()
    {
        Click("TouchMachine");
        UntilPopup(PopupNames.GachaResult);
    }

    /// <summary>Closes reward and level-up popups for as long as another follows.</summary>
    public void CloseRewards()
    {
        Until(() => !App.Popups.Visible.Any(popup => popup.IsHiding), "the last popup to go");
        Step(2);
        while (App.Popups.Visible is [.., { Name: PopupNames.Reward or PopupNames.LevelUp } popup])
        {
            Dismiss(popup.Name);
            Wait(0.2f);
        }
    }

    private void Dismiss(string popupName) => Click($"{popupName}/{Texts.Ok}");
}
