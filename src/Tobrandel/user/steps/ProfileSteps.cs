namespace Tobrandel.User;

/// <summary>Takes the nickname from a text field as it stands.</summary>
public sealed class ChangeNickName(InputField text) : VexaUserSystemUpdater
{
    private readonly InputField _text = text;

    public override void OnUpdate() => Change();

    public void Change() => Perform(() => CurrentUser.Info.SetUserName(_text.Text));
}

public sealed class TutorialInfoUpdater(Binding<bool> boolean) : VexaUserSystemUpdater
{
    public Binding<bool> Boolean => boolean;

    protected override IEnumerable<IBinding> Bindings => [Boolean];

    public override void OnUpdate() => Perform(SetUp);

    public void SetUp() => CurrentUser.Info.SetTutorial(Boolean.Value);
}

/// <summary>Notes that the review page was opened. It is the aggregate that has to be saved afterwards.</summary>
public sealed class ReviewOpen : VexaUserSystemUpdater
{
    public override void OnUpdate() => Open();

    public void Open() => Perform(() => CurrentUser.Info.SetReview(true));

    /// <summary>Puts the prompt off until the next return home.</summary>
    public void ReviewFalse() => OutGameDataManager.Instance.Review = false;
}
