/*
 * Checks the nickname popup, both on a first start, where a name is required, and later from home,
 * where closing it keeps the old name.
 */
namespace Tobrandel.Tests;

public sealed class WelcomeTests : IDisposable
{
    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AnEmptyNicknameIsRefusedAndTheFieldKeepsTheKeyboardForTheNextTry()
    {
        _player.StartToHome();
        _player.UntilPopup(PopupNames.Nickname);
        _player.Click(Texts.Ok);
        // Click and Enter are both tried on the empty field. The typing below works without
        // another click only if the field kept the focus.
        _player.Press(Key.Enter);
        Assert.True(_player.Sees("Type a nickname first."));

        _player.Type("Momo");
        _player.Click(Texts.Ok);

        Assert.Equal("Momo", CurrentUser.Info.UserName);
        _player.UntilPopup(PopupNames.Tutorial);
    }

    [Fact]
    public void ANicknameAlreadyChosenCanBeKeptByClosingItsPopup()
    {
        _player.StartAtHome();
        _player.Click("User");
        _player.Click(Texts.NicknameChange);
        _player.UntilPopup(PopupNames.Nickname);
        // Typed but not confirmed, so the name that StartAtHome left, Momo, must survive.
        _player.Type("Zed");
        _player.Click(Icons.Close);

        _player.Until(() => _player.App.Popups.Visible.Count == 0);
        Assert.Equal("Momo", CurrentUser.Info.UserName);
    }
}
