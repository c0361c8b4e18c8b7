namespace Tobrandel.Tools;

public sealed partial class Player
{
    /// <summary>Starts the game and clicks through to the home screen, accepting the download if one is offered.</summary>
    public Player StartToHome() => Start().GoOnToHome();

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
