using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>The title screen. Beneath the logo and the covers it shows whichever state the start has reached.</summary>
public static class LoginScene
{
    private static readonly string[] FirstLabels = ["school", ContentCatalog.BoothLabel];

    /// <summary>The covers in the middle, on the left and on the right.</summary>
    public static readonly (string Theme, int Number)[] Covers = [("school", 1), ("street", 1), ("magic", 1)];

    public static Node Build()
    {
        var machine = new LoginSceneStateManager { StartState = LoginSceneState.VersionCheck };
        var (checking, signingIn, paused, downloading, ready) = (Slot(), Slot(), Slot(), Slot(), Slot());
        var downloads = new LoginSceneContentDownloadController(FirstLabels);

        var version = new LoginSceneVersionCheckState(checking);

        // The check is over within frames, so the window opens on what follows it rather than flash it.
        App.Current.HoldShowingWhile(() => version.IsChecking);
        var pause = new LoginScenePauseState(paused);
        machine.States[LoginSceneState.VersionCheck] = version;
        machine.States[LoginSceneState.Login] = new LoginState(signingIn);
        machine.States[LoginSceneState.Pause] = pause;
        machine.States[LoginSceneState.Download] = LoginPanels.Download(downloading, downloads);
        machine.States[LoginSceneState.Start] = new LoginSceneStartState(ready);

        var loading = new OskanSceneChangerAsName(Scenes.Loading);
        return new(
            Fill(Palette.Paper),
            ShownWhenDrawn(DriftingPage(
                Picture(Pictures.Logo.Sprite).Sized(600, 240).At(Anchor.Top, 0, 70),
                Text(Texts.TitleTagline).Tinted(Palette.Muted).Dock(Anchor.Top, 40, offset: 314, margin: Margin),
                CoverFan.Of(Covers[0], Covers[1], Covers[2]).Dock(Anchor.Top, 540, offset: 366),
                Text(() => $"v{Product.Version}").Muted().FontSize(22).Dock(Anchor.Bottom, 30, offset: 18),
                checking.With(LoginPanels.VersionCheck(version)),
                signingIn.With(LoginPanels.Busy(Texts.SigningIn)),
                paused.With(LoginPanels.Pause(machine, pause)),
                downloading,
                ready.With(LoginPanels.Start(loading.LoadScene)))),
            new LoginSceneInterface(),
            new MusicController(),
            loading,
            machine);
    }

    private static Node Slot() => new Node().Hidden();

    // The first drawings of a run take far longer to read than a frame lasts. They are read on other threads, and the window
    // opens once they are in, so that it never shows the title without them.
    private static Node ShownWhenDrawn(Node content)
    {
        Sprite[] drawings = [.. content.FindAll<Image>(includeInactive: true).Select(image => image.Sprite).OfType<Sprite>()];
        var drawn = Background.Run(() => Array.ConvertAll(drawings, drawing => drawing.Prepare()));
        App.Current.HoldShowingWhile(() => !drawn.IsCompleted);
        return content;
    }
}
