namespace Tobrandel;

/// <summary>Plays the play list round and round, and keeps it between runs. Tracks are named by their catalogue index.</summary>
public sealed class MusicManager(BackgroundMusic[] backgroundMusics, int[] playArr, int[] nonPlayArr) : OskanCore
{
    private const string SelectedKey = "SelectedMusic";
    private const string PlayListKey = "PlayList";
    private const string NonPlayListKey = "NonPlayList";

    private BGPlay[] _bgplay = [];
    private bool _isMinimised;

    public static MusicManager Instance => PerRun.Require<MusicManager>();

    public IReadOnlyList<BackgroundMusic> BackgroundMusics => backgroundMusics;

    public AudioSource Source { get; } = new();

    public List<int> PlayListCheck { get; } = [];

    public List<int> NonPlayListCheck { get; } = [];

    /// <summary>The position of the current track in the play list.</summary>
    public int SelectedMusic { get; set; }

    public BGPlay? Current => Source.Clip is null ? null : _bgplay.ElementAtOrDefault(SelectedMusic);

    /// <summary>Set when the track changes; the player's view clears it.</summary>
    public bool MusicChanged { get; set; }

    /// <summary>Set when a row changes the lists; the list controller rebuilds, saves and clears it.</summary>
    public bool ListChanged { get; set; }

    public bool OnEditMode { get; set; }

    public bool NowPause { get; private set; }

    public SceneEvent<bool> PauseEvent { get; } = [];

    protected override IEnumerable<Component?> Companions => [Source];

    private static Preferences Store => Preferences.Store;

    public void PlayListLoad()
    {
        SelectedMusic = Store.GetInt(SelectedKey);
        PlayListCheck.Clear();
        PlayListCheck.AddRange(StoredTracks(PlayListKey));

        // A track that the stored lists have lost would otherwise be out of the player's reach for good.
        NonPlayListCheck.Clear();
        NonPlayListCheck.AddRange(StoredTracks(NonPlayListKey).Concat(playArr).Concat(nonPlayArr).Except(PlayListCheck));
    }

    public void PlayListSave()
    {
        StoreLists();
        Store.Save();
    }

    /// <summary>Follows a change of the play list: the track that plays stays the current one, wherever it has gone.</summary>
    public void PlayListSet()
    {
        _bgplay = [.. PlayListCheck.Select(track => new BGPlay(backgroundMusics[track]))];
        if (Array.FindIndex(_bgplay, position => position.Track.IsIn(Source)) is >= 0 and var playing)
            Store.SetInt(SelectedKey, SelectedMusic = playing);
    }

    /// <summary>Plays the selected position from its start, wrapping round at either end. An empty list means silence.</summary>
    public void PlaySelect()
    {
        Play();
        Store.Save();
    }

    public void PlayPosition(int position)
    {
        SelectedMusic = position;
        PlaySelect();
    }

    public void PlayPause() => SetPaused(true);

    public void PlayPlay() => SetPaused(false);

    protected override void Awake()
    {
        if (!PerRun.Claim(this))
            return;
        if (!Store.HasKey(PlayListKey + 0) && !Store.HasKey(NonPlayListKey + 0))
        {
            PlayListCheck.AddRange(playArr);
            NonPlayListCheck.AddRange(nonPlayArr);
            StoreLists();
        }

        PlayListLoad();
        PlayListSet();
    }

    protected override void Start() => StartRoutine(Playing());

    // Nothing is heard while the window is minimised, so the track must not run on without the player.
    protected override void OnAppPause(bool paused)
    {
        _isMinimised = paused;
        if (paused)
            Source.Pause();
        else if (!NowPause)
            Source.Resume();
    }

    private void Play()
    {
        var isEmpty = _bgplay.Length == 0;
        SelectedMusic = isEmpty || SelectedMusic >= _bgplay.Length ? 0 : SelectedMusic < 0 ? _bgplay.Length - 1 : SelectedMusic;
        Source.Clip = isEmpty ? null : _bgplay[SelectedMusic].BGplayClip;
        Source.Play();
        MusicChanged = true;
        if (NowPause != isEmpty)
            SetPaused(isEmpty);
        Store.SetInt(SelectedKey, SelectedMusic);
    }

    private void StoreLists()
    {
        StoreTracks(PlayListKey, PlayListCheck);
        StoreTracks(NonPlayListKey, NonPlayListCheck);
    }

    private static string[] StoredKeys(string list) =>
        [.. Enumerable.InfiniteSequence(0, 1).Select(i => list + i).TakeWhile(Store.HasKey)];

    private static void StoreTracks(string list, List<int> tracks)
    {
        Array.ForEach(StoredKeys(list), Store.Delete);
        foreach (var (position, track) in tracks.Index())
            Store.SetInt(list + position, track);
    }

    private IEnumerable<int> StoredTracks(string list) =>
        StoredKeys(list).Select(key => Store.GetInt(key, -1))
            .Where(track => track >= 0 && track < backgroundMusics.Length).Distinct();

    private void SetPaused(bool paused)
    {
        NowPause = paused;
        if (paused)
            Source.Pause();
        else
            Source.Resume();
        PauseEvent.Invoke(paused);
    }

    // A start plays what was stored, or what a first start chose, which the next would choose again; so nothing is written
    // before the first frame, and the preferences reach the disk with the next change or when the run ends.
    private IEnumerable<Wait> Playing()
    {
        Play();
        while (true)
        {
            yield return Wait.RealSeconds(1);
            if (Source.IsPlaying || _isMinimised || _bgplay.Length == 0)
                continue;
            if (Source.Clip is null)
                PlaySelect();
            else if (NowPause)
                PlayPause();
            else
                PlayPosition(SelectedMusic + 1);
        }
    }
}
