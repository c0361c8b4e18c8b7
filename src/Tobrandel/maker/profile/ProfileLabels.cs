namespace Tobrandel;

/// <summary>Shows the name of the character in the maker's slot, or a placeholder while it has none.</summary>
public sealed class SetCharacterName(Label text, Node? placeHolder = null) : BindingOperator
{
    private readonly Label _text = text;
    private readonly Node? _placeHolder = placeHolder;

    protected override IEnumerable<IBinding> Bindings => [Bind(() => Character?.Profile.CharacterName)];

    private static VexaCharacterInfoContext? Character => MakeResourceManager.Instance.CharacterInfo
        ?? CurrentUser.Characters.GetCharacterInfo(MakeResourceManager.Instance.SlotIndex);

    public void SetText()
    {
        if (Character is { } character)
            _text.Text = character.Profile.CharacterName ?? "";
        _placeHolder?.Active = _text.Text == "";
    }

    protected override void OnBindingValuesChanged() => SetText();
}

/// <summary>Shows the portrait that is being captured, once it is there.</summary>
public sealed class SetProfileImage(ScreenCaptureManager capture, Image image) : Component
{
    private readonly ScreenCaptureManager _capture = capture;
    private readonly Image _image = image;

    protected override void Start() => Show().Forget();

    private async Task Show() => _image.Sprite = Sprite.FromPng(await _capture.GetSpritetoByte());
}

/// <summary>Shows the user's nickname.</summary>
public class SetUserName(Label text) : Component
{
    private readonly Label _text = text;

    protected override void Start() => _text.Text = CurrentUser.Info.UserName;
}

public sealed class SetPlayerName(Label text) : SetUserName(text);

/// <summary>Whether the user has chosen a nickname.</summary>
public sealed class NickNameCheck : DataProvider<bool>
{
    protected override bool Compute() => CurrentUser.Info.FirstNickName;
}
