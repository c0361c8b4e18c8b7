/*
 * Tests sharing through the share sheet, the gallery step and the social kit. The constructor
 * makes one share with a title, link and text, and its event adds each outcome to _results, so a
 * test can check both how often it was reported and whether it succeeded. Files are looked for in
 * the player's album, under names made from the test clock.
 */
namespace Tobrandel.Tests;

public sealed class SharingTests : IDisposable
{
    private readonly Player _player = new Player().StartWithoutScene();
    private readonly List<bool> _results = [];
    private readonly VexaShareInterface _share;

    public SharingTests() => _share = new(new("Title", "https://example.org", "Hello")) { OnShareEvent = { _results.Add } };

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(Texts.Copy, false, true)]
    [InlineData(Texts.SaveAsFile, false, true)]
    [InlineData(Texts.SaveAsFile, true, false)]
    [InlineData(Texts.Cancel, false, false)]
    public void A_share_counts_once_and_only_when_something_was_copied_or_saved(Texts answer, bool isBlocked, bool isShared)
    {
        // A file in the place of the pictures folder makes saving fail, so the same answer has to
        // report false.
        if (isBlocked)
            File.WriteAllText(_player.Host.PicturesFolder, "");
        _share.OnShare();
        _player.Click(answer);
        _player.Wait(1);
        // Comparing the whole list also catches a result that is reported twice.
        Assert.Equal([isShared], _results);
        Assert.Equal(answer == Texts.Copy ? "Hello\nhttps://example.org" : "", _player.Host.ClipboardText);
    }

    [Fact]
    public void A_shared_picture_outlives_its_texture_and_is_named_after_the_time()
    {
        // The texture is disposed as soon as OnShare returns, before an answer is clicked, so the
        // share must have taken the pixels by then.
        using (var texture = new Texture(3, 2))
            _share.OnShare(texture);
        using var saved = _player.Saves(() => _player.Click(Texts.SaveAsFile));
        Assert.Equal(3, saved.Width);
        Assert.True(File.Exists(Path.Combine(_player.Album, "Tobrandel_2026-04-06_09-00-00.png")));
    }

    [Fact]
    public void A_request_is_aimed_by_its_type_and_an_unknown_result_is_a_failure()
    {
        Assert.Null(_share.GetShare().TargetPackage);
        _share.ShareType = VexaShareType.TwitterTwit;
        Assert.Equal("com.twitter.composer.ComposerActivity", _share.GetShare().TargetActivity);
        // The callback is called by hand, as the platform would, with a result that says neither
        // success nor failure; it has to count as not shared.
        _share.GetShare().Callback!(ShareResult.Unknown, null);
        Assert.Equal([false], _results);
    }

    [Fact]
    public void The_gallery_step_saves_under_the_name_it_was_given()
    {
        using var texture = new Texture(2, 2);
        // Saves waits until the file is in the album. Only its name matters here, so the decoded
        // picture is dropped at once.
        _player.Saves(() => _player.Run(new VexaGallerySaver("Tobrandel") { Texture = texture })).Dispose();
        Assert.True(File.Exists(Path.Combine(_player.Album, "Tobrandel_06-04-2026-09-00-00{0}.png")));
    }

    [Fact]
    public void The_social_kit_starts_once_and_a_failed_login_leaves_the_game_running()
    {
        var kit = (LocalSocialSdk)PerRun.Require<ISocialSdk>();
        _player.Add(new FacebookManager());
        _player.Until(() => kit.Activations == 1);
        kit.Error = "42";
        FacebookManager.FacebookLogin();
        // The game stands still while the login runs. The failure must set the time scale back to
        // 1, or the game would stay frozen.
        Assert.Equal(0, Frame.TimeScale);
        _player.Until(() => _player.Log.Contains("SYSTEM : facebook login failed (ERRORCODE : 42)"));
        Assert.Equal(1, Frame.TimeScale);
    }
}
