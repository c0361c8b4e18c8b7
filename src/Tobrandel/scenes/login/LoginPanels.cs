/*
 * Builds what the title screen shows in its states, for LoginScene to place in hidden slots.
 * VersionCheck and Pause are given a state that already exists and listen to its event or call its
 * methods, while Download makes its own state and returns it for the machine. Foot and Notice give
 * the panels their common place at the bottom edge.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>What the title screen shows in each state.</summary>
internal static class LoginPanels
{
    public static Node Busy(Texts text) =>
        Foot(Row(Spinner(Palette.Pink, 44), Text(text).Tinted(Palette.Muted)).Aligned(Anchor.Center));

    /// <summary>
    /// Both parts exist from the start, and the event swaps them. The prompt offers only quitting,
    /// so this panel has no way on from there.
    /// </summary>
    public static Node VersionCheck(LoginSceneVersionCheckState state)
    {
        var busy = Busy(Texts.CheckingVersion);
        var prompt = Notice(Icons.Gift, Palette.Violet, Text(Texts.UpdateNeeded), Caption(Texts.UpdateNeededHow), QuitButton())
            .Hidden();
        state.OnVersionUpdate.Add(() => (busy.Active, prompt.Active) = (false, true));
        return new(busy, prompt);
    }

    /// <summary>
    /// The explanation is a function because the panel is built before any trouble has happened; it
    /// reads the machine's Trouble when drawn.
    /// </summary>
    public static Node Pause(LoginSceneStateManager machine, LoginScenePauseState state) => Notice(
        Icons.Warning,
        Palette.Yellow,
        Text(Texts.CannotStart),
        Text(() => Explain(machine.Trouble).Text).Muted().Wrapped(),
        Buttons(QuitButton(), PrimaryButton(Texts.Retry, state.ReStart)));

    /// <summary>Fills the view with the offer and the progress, and gives the state that runs them.</summary>
    public static DownloadState Download(Node view, LoginSceneContentDownloadController downloads)
    {
        // The order matters: the labels and the bar come first because the offer and the progress
        // wrap them, then the state that takes both, and last the view, whose text and button
        // refer to the state.
        var (sizeText, percentText, bar) = (Text(out var size), Text(out var percent), LoadingScreen.WideBar(out var fill));
        var (offer, progress) = (new DownloadPopUp(size), new DownloadProgress(percent, fill));
        var state = new DownloadState(view, downloads, offer, progress);
        view.With(
            Notice(
                Icons.Download,
                Palette.Blue,
                Text(Texts.FirstDownload),
                Text(() => (state.HasFailed ? Texts.FirstDownloadFailed : Texts.FirstDownloadWhy).Text).Muted().Wrapped(),
                Buttons(sizeText.FontSize(36).Tinted(Palette.Blue), PrimaryButton(Texts.Download, state.StartDownload)))
                .With(offer, new LoginSceneAssetDownloadPopUp(downloads)).Hidden(),
            Foot(Column(Row(Text(Texts.FirstDownloading), Spacer(), percentText.Tinted(Palette.Pink)).Padded(8, 0), bar))
                .With(progress).Hidden());
        return state;
    }

    /// <summary>
    /// The clear fill spans the view, so a click anywhere on it starts. The prompt bobs by up to 7
    /// units either way, one cycle for each 2.1 or so that RealTime gains (2π / 3).
    /// </summary>
    public static Node Start(Action start) => new(
        nameof(Texts.ClickToStart),
        Fill(Color.Clear),
        new Button { Clicked = { () => Sounds.Pop.Play(), start } },
        Foot(Row(Fill(Palette.Pink, 48), Icon(Icons.HandTap, Color.White, 46), OnPill(Text(Texts.ClickToStart)).Named("Prompt"))
            .Padded(44, 25).Width(0)).Out(out var foot),
        new Hooks { EveryFrame = () => foot.Position = new(0, 7 * MathF.Sin(Frame.RealTime * 3)) });

    /// <summary>
    /// The docked node sits inside a plain one, so Start can move the outer node each frame without
    /// overwriting the dock's offset.
    /// </summary>
    private static Node Foot(Node content) => new(new Node(content.Height(0)).Dock(Anchor.Bottom, 300, offset: 60, margin: 56));

    /// <summary>
    /// Sets the title's size and the alignment itself, so callers pass bare texts. The last
    /// argument can be a single button or a row of them.
    /// </summary>
    private static Node Notice(Icons icon, Color color, Node title, Node body, Node buttons) => Column(
        new Box { Radius = 36, ShadowColor = Palette.Shadow, ShadowDrop = 6 },
        Row(
            Badge(icon, color, 76),
            Column(title.FontSize(30).Aligned(Anchor.Left), body.Aligned(Anchor.Left)).Gap(6).Flexible()).Gap(22),
        buttons).Gap(24).Padded(28, 28).Dock(Anchor.Bottom, offset: 72, margin: 40);

    private static Node QuitButton() => QuietButton(Texts.Quit, App.Current.Quit);

    /// <summary>
    /// Server trouble takes its text from ServerCall at the time of asking. Values without a case
    /// of their own read as a failed sign-in.
    /// </summary>
    private static Texts Explain(LoginTrouble trouble) => trouble switch
    {
        LoginTrouble.VersionCheck => Texts.VersionCheckFailed,
        LoginTrouble.Server => ServerCall.Trouble,
        LoginTrouble.Disk => Texts.FolderInaccessible,
        _ => Texts.SignInFailed,
    };
}
