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
        _player.Click(Texts.Reminders);

        _player.Quit();
        OpenOptions();

        Assert.True(_player.Find("Ru").Require<Toggle>().IsOn);
        Assert.False(VexaLocalNotificationSystem.Instance.UseNotificationPush);
    }

    [Fact]
    public void EachLinkOpensItsOwnPageAndQuittingAsksFirst()
    {
        _player.Click(Texts.OptionsAbout);
        foreach (var link in new[] { Texts.LinkHomePage, Texts.LinkTerms, Texts.LinkVideos, Texts.LinkStudioVideos })
            _player.Click(link);
        Assert.Equal(4, _player.Host.OpenedLinks.Distinct().Count());

        _player.Click(Texts.QuitGame);
        Assert.False(_player.App.HasQuit);
        _player.Click("Quit/Quit");
        Assert.True(_player.App.HasQuit);
    }

    [Fact]
    public void BuyingASlotIsAPlaceholderThatEndsAtOnceAndChangesNothing()
    {
        _player.Quit();
        _player.StartWithUser();
        var before = (CurrentUser.Characters.CharacterCount, CurrentUser.Goods.Gem, CurrentUser.Goods.AllRandomCapsule);
        var step = new BuyingSlot();
        _player.Add(step);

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
