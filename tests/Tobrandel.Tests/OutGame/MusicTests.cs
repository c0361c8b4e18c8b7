/*
 * Drives the music popup and checks the play list, the track that is playing and what is found
 * again after a restart. The popup and the manager share two lists of track numbers, one played
 * and one set aside, and a track moves between them without being in both. Most tests begin with
 * OpenPlayer, while those about stored lists or a paused app start without the popup.
 */
namespace Tobrandel.Tests;

public sealed class MusicTests : IDisposable
{
    private readonly Player _player = new();

    private static MusicManager Music => MusicManager.Instance;

    /// <summary>
    /// SelectedMusic is a position in the list, not a track number, so the two differ once tracks
    /// have been moved or removed. With an empty list this throws.
    /// </summary>
    private static int Playing => Music.PlayListCheck[Music.SelectedMusic];

    public void Dispose() => _player.Dispose();

    [Fact]
    public void SkippingWrapsRoundAndPreviousRestartsATrackThatIsUnderWay()
    {
        OpenPlayer();
        // The first track has only just begun, so previous goes back a track and wraps from 0 to
        // 5.
        _player.Click(Icons.SkipPrevious);
        Assert.Equal(5, Playing);
        _player.Click(Icons.SkipNext);
        Assert.Equal(0, Playing);

        // A click lands in the middle of the bar and so jumps to half the track. From there,
        // previous returns to the start of the same track.
        _player.Click("Seek");
        Assert.Equal(Music.Source.Clip!.Length / 2, Music.Source.Time, tolerance: 1.5);
        _player.Click(Icons.SkipPrevious);
        Assert.Equal((0, 0), (Playing, (int)Music.Source.Time));
    }

    [Fact]
    public void APauseHoldsUntilASkipAfterWhichTheListPlaysOn()
    {
        OpenPlayer();
        _player.Click(Icons.Pause);
        _player.Step(5, seconds: 60);
        Assert.Equal((0, false), (Playing, Music.Source.IsPlaying));

        _player.Click(Icons.SkipNext);
        // The skip chose track 1 and lifted the pause. Stepping past its end must bring track 2.
        _player.Step(seconds: Music.Source.Clip!.Length + 1);
        Assert.Equal((2, true), (Playing, Music.Source.IsPlaying));
    }

    [Fact]
    public void TheTrackWaitsWhileTheWindowIsMinimised()
    {
        _player.StartWithoutScene().Step(seconds: 10);

        _player.App.SetPaused(true);
        _player.Step(5, seconds: 60);
        _player.App.SetPaused(false);

        // Five minutes passed while paused, yet the track is still at the ten seconds it had
        // reached before.
        Assert.Equal((0, 10, true), (Playing, MathF.Round(Music.Source.Time), Music.Source.IsPlaying));
    }

    [Fact]
    public void MutingSilencesTheTrackWithoutStoppingItAndHoldsWhenThePopupOpensAgain()
    {
        OpenPlayer();
        _player.Click("Mute");
        Assert.Equal((true, true), (Music.Source.IsMuted, Music.Source.IsPlaying));

        _player.Click(Icons.Close);
        Look.Open(PopupNames.Music);
        _player.Step();
        // The popup is built anew from the manager's state, so the button has to come up already
        // pressed.
        Assert.True(_player.Find("Mute").Require<Toggle>().IsOn);
        _player.Click("Mute");
        Assert.False(Music.Source.IsMuted);
    }

    [Fact]
    public void TracksMoveOutAndBackAndAreFoundSoAfterARestart()
    {
        OpenPlayer();
        _player.Click(Row(2));
        _player.Click(Texts.MusicEdit);
        // Taking out track 0 shifts track 2 to position 1 but keeps it playing. Removing position
        // 1 then takes the playing track itself, and 3 moves up into its place.
        Remove(0);
        Assert.Equal(2, Playing);
        Remove(1);
        Assert.Equal(3, Playing);
        _player.Click(Texts.MusicShelf);
        _player.Click(_player.All("Plus").First());

        _player.Kill();
        _player.StartWithoutScene();

        Assert.Equal([1, 3, 4, 5, 0], Music.PlayListCheck);
        Assert.Equal([2], Music.NonPlayListCheck);
        Assert.Equal((3, true), (Playing, Music.Source.IsPlaying));
        // Five tracks use the keys 0 to 4, so the sixth key of the longer list must be gone, or an
        // old track would return.
        Assert.False(Preferences.Store.HasKey("PlayList5"));
    }

    [Fact]
    public void AnEmptyListIsSilentUntilATrackComesBack()
    {
        OpenPlayer();
        _player.Click(Texts.MusicEdit);
        // The rest moves up after each removal, so position 0 is valid until the list is empty.
        while (Music.PlayListCheck.Count > 0)
            Remove(0);
        _player.Click(Icons.SkipPrevious);
        _player.Click(Icons.Play);
        Assert.Null(Music.Source.Clip);

        _player.Click(Texts.MusicShelf);
        _player.Click(Icons.Plus);
        _player.Until(() => Music.Source.IsPlaying);
        Assert.False(Music.NowPause);
    }

    /// <summary>
    /// A row changes place once it is dragged half a row: 149 pixels down leave it alone, 150 swap
    /// tracks 1 and 2. Dragging beyond the top stops at the first place.
    /// </summary>
    [Theory]
    [InlineData(1, -149, "012345")]
    [InlineData(1, -150, "021345")]
    [InlineData(0, 300, "012345")]
    [InlineData(4, 900, "401235")]
    public void DraggingReordersWithoutInterruptingTheTrack(int position, float pixelsUp, string order)
    {
        OpenPlayer();
        _player.Click(Texts.MusicEdit);
        _player.Wait(1);

        _player.Drag(_player.All("Drag").ElementAt(position), new(0, pixelsUp / Screen.PixelsPerUnit));

        Assert.Equal(order, string.Concat(Music.PlayListCheck));
        Assert.Equal(0, Playing);
        // More than a second has been played since the start, so the track was not started over by
        // the move.
        Assert.True(Music.Source.Time > 1);
    }

    [Fact]
    public void StoredTracksOutsideTheCatalogueAreDropped()
    {
        _player.Prepare = () =>
        {
            // Of the stored numbers, 99 and -1 are no tracks and the second 4 is a repeat, which
            // leaves 4 and 2. The stored position 4 then lies beyond the list, yet something must
            // still play.
            foreach (var (position, track) in new[] { 99, 4, -1, 4, 2 }.Index())
                Preferences.Store.SetInt($"PlayList{position}", track);
            Preferences.Store.SetInt("SelectedMusic", 4);
        };
        _player.StartWithoutScene();

        Assert.Equal([4, 2], Music.PlayListCheck);
        Assert.Equal([0, 1, 3, 5], Music.NonPlayListCheck);
        Assert.True(Music.Source.IsPlaying);
    }

    /// <summary>
    /// The popup catalogue has to be added before Look.Open can find the popup in it, and the step
    /// lets the popup be built before the first click.
    /// </summary>
    private void OpenPlayer()
    {
        _player.StartWithoutScene().Add(OptionPopups.Catalog());
        Look.Open(PopupNames.Music);
        _player.Step();
    }

    private Node Row(int position) => _player.Find("PlaylistContainer").Children[position];

    private void Remove(int position) => _player.Click(_player.All("Minus").ElementAt(position));
}
