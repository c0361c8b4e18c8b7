namespace Tobrandel;

/// <summary>Play, pause and skip.</summary>
public sealed class MusicPopUpButtons : Component
{
    private const float RestartAfterSeconds = 1;

    /// <summary>Shown while the music plays, so it is the one that pauses.</summary>
    public Node? PlayButton { get; set; }

    /// <summary>Shown while the music is paused.</summary>
    public Node? PauseButton { get; set; }

    private static MusicManager Music => MusicManager.Instance;

    public void PlayBTN() => Music.PlayPlay();

    public void PauseBTN() => Music.PlayPause();

    public void NextSongButton() => Music.PlayPosition(Music.SelectedMusic + 1);

    public void PreviousSongButton()
    {
        if (Music.Source.Time < RestartAfterSeconds)
            Music.PlayPosition(Music.SelectedMusic - 1);
        else
            Music.Source.Time = 0;
    }

    protected override void Start() => Update();

    protected override void Update()
    {
        PlayButton?.Active = Music.Source.IsPlaying;
        PauseButton?.Active = !Music.Source.IsPlaying;
    }
}

/// <summary>Mutes the music while its toggle is on, and hides the toggle's icon meanwhile.</summary>
public sealed class MuteSound(Toggle toggle, Node icon) : Component
{
    public void ToggleCheck() => (MusicManager.Instance.Source.IsMuted, icon.Active) = (toggle.IsOn, !toggle.IsOn);

    protected override void Start()
    {
        toggle.Changed.Add(_ => ToggleCheck());
        toggle.IsOn = MusicManager.Instance.Source.IsMuted;
    }
}

/// <summary>A tab of the music popup.</summary>
public sealed class MusicTapTXT(Toggle toggle, Node list, Label label)
    : PanelTab(toggle, list, label, Color.Bytes(255, 208, 103), Color.Bytes(196, 196, 198))
{
    public void MusicTapToggles() => FollowToggle();
}

/// <summary>Makes a screen play the music, or pause it, whenever it is shown.</summary>
public sealed class MusicController : Component
{
    public bool StartPause { get; init; }

    public bool NowPause { get; private set; }

    public MusicManager? MusicMgr => PerRun.Find<MusicManager>();

    protected override void OnEnable()
    {
        MusicMgr?.PauseEvent.Add(FollowPause);
        if (StartPause)
            MusicMgr?.PlayPause();
        else
            MusicMgr?.PlayPlay();
    }

    protected override void OnDisable() => MusicMgr?.PauseEvent.Remove(FollowPause);

    private void FollowPause(bool paused) => NowPause = paused;
}
