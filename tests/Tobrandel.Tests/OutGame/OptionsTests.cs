/*
 * Plays the options popup through a Player, from language and reminder settings to links, saving
 * trouble on quitting and the slot purchase step. xUnit builds a new instance for each test, so
 * the constructor opens the popup before the test body and Dispose ends the player after it. Tests
 * that need the home screen or a loaded user quit that first session and start the same player
 * again, so what the earlier session stored is still there.
 */
namespace Tobrandel.Tests;

public sealed class OptionsTests : IDisposable
{
    private readonly Player _player = new();

    public OptionsTests() => OpenOptions();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheLanguageChangesAtOnceAndBothSettingsAreRemembered()
    {
        Assert.True(_player.Find("Reminders").FindAbove<Toggle>()!.IsOn);
        _player.Click(LanguageType.Ru);
        Assert.True(_player.Sees("Настройки"));
        // The toggle was on at the start of the test, so this one click turns reminders off.
        _player.Click(Texts.Reminders);

        // Both settings are read again in a second session, so a value that was only held in
        // memory would fail here.
        _player.Quit();
        OpenOptions();

        Assert.True(_player.Find("Ru").Require<Toggle>().IsOn);
        Assert.False(VexaLocalNotificationSystem.Instance.UseNotificationPush);
    }

    [Fact]
    public void EachLinkOpensAPageThatComesWithTheGameAndQuittingAsksFirst()
    {
        _player.Click(Texts.OptionsAbout);
        Assert.Empty(_player.All(nameof(Texts.LinkVideos)).Concat(_player.All(nameof(Texts.LinkStudioVideos))));
        _player.Click(Texts.LinkHomePage);
        _player.Click(Texts.LinkTerms);
        Assert.Equal(2, _player.Host.OpenedLinks.Distinct().Count());
        // LocalPath turns each opened link into a file path, so a web address or a page left out
        // of the build output fails the existence check.
        Assert.All(_player.Host.OpenedLinks, link => Assert.True(File.Exists(link.LocalPath), link.ToString()));

        _player.Host.HasBrowser = false;
        _player.Click(Texts.LinkTerms);
        _player.Until(() => _player.Sees(Texts.LinkNotOpened.Text));

        _player.Click(Texts.QuitGame);
        Assert.False(_player.App.HasQuit);
        _player.Click("Quit/Quit");
        Assert.True(_player.App.HasQuit);
    }

    [Fact]
    public void QuittingWithSomethingUnsavedSaysSoAndOffersTheRetry()
    {
        _player.Quit();
        _player.StartAtHome();
        var disk = FaultyDisk.InstallIn(_player);
        // With every write failing, the 77 gems granted below exist only in memory, which is the
        // state the quit popup has to report.
        disk.FailsToWrite = _ => true;
        CurrentUser.Goods.Gem = 77;
        _player.Run(Saves.Grant(null));
        _player.Click(Texts.Later);
        _player.UntilIdle();

        _player.Press(Key.Escape);
        _player.UntilPopup(PopupNames.Quit);
        Assert.True(_player.Sees(Texts.QuitUnsaved.Text));
        // The disk must work again before Retry is clicked, and the wait after it lasts until no
        // save is running or recorded as failed. Otherwise the second popup could still show the
        // warning.
        disk.Mend();
        _player.Click($"{PopupNames.Quit}/{Texts.Retry}");
        _player.Until(() => !VexaGameSaveManager.Instance.IsSaving && !FailedSaves.Instance.Any);
        _player.UntilIdle();

        _player.Press(Key.Escape);
        _player.UntilPopup(PopupNames.Quit);
        Assert.False(_player.Sees(Texts.QuitUnsaved.Text));
        _player.Click($"{PopupNames.Quit}/{Texts.Quit}");
        _player.Until(() => _player.App.HasQuit);
        _player.Kill();
        // The user is loaded anew after the kill, so the 77 gems can only come from what the retry
        // wrote.
        _player.StartWithUser();
        Assert.Equal(77, CurrentUser.Goods.Gem);
    }

    [Fact]
    public void BuyingASlotIsAPlaceholderThatEndsAtOnceAndChangesNothing()
    {
        _player.Quit();
        _player.StartWithUser();
        var before = (CurrentUser.Characters.CharacterCount, CurrentUser.Goods.Gem, CurrentUser.Goods.AllRandomCapsule);
        var step = new BuyingSlot();
        _player.Add(step);

        // OnUpdate is called by hand and no frame passes before the asserts, so the step has to
        // end within this single call.
        step.OnUpdate();

        Assert.True(step.IsUpdate);
        Assert.Equal(before, (CurrentUser.Characters.CharacterCount, CurrentUser.Goods.Gem, CurrentUser.Goods.AllRandomCapsule));
        Assert.False(CurrentUser.Root.HasChanges());
    }

    private void OpenOptions()
    {
        _player.StartWithoutScene().Add(OptionPopups.Catalog());
        Look.Open(PopupNames.Options);
    }
}
