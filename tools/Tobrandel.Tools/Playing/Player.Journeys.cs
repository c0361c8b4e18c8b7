namespace Tobrandel.Tools;

public sealed partial class Player
{
    /// <summary>Starts the game and clicks through to the home screen, accepting the download if one is offered.</summary>
    public Player StartToHome() => Start().GoOnToHome();

    /// <summary>Starts the game and gets to a home screen with nothing open, answering what a first visit asks.</summary>
    public Player StartAtHome()
    {
        StartToHome();
        if (!CurrentUser.Info.FirstNickName)
        {
            Click(Texts.NicknameHint);
            Type("Momo");
            Click(Texts.Ok);
        }

        if (!CurrentUser.Info.Tutorial)
        {
            UntilPopup(PopupNames.Tutorial);
            Press(Key.Escape);
            Until(() => CurrentUser.Info.Tutorial);
        }

        return this;
    }

    public void GoTo(HomePanels panel)
    {
        Click($"{panel}Tab");
        Until(() => Find($"{panel}Panel").WorldRect.X == 0, $"the {panel} panel");
    }

    /// <summary>Clicks through from the title screen to the home screen.</summary>
    public Player GoOnToHome()
    {
        Until(() => Offers(Texts.Download) || Offers(Texts.ClickToStart), "the title screen to be ready");
        if (Offers(Texts.Download))
            Click(Texts.Download);
        Click(Texts.ClickToStart);
        UntilScene(Scenes.Home);
        return this;

        bool Offers(Texts button) => All(button.ToString()).Any();
    }
}
