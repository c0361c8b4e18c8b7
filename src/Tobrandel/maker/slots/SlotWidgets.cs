namespace Tobrandel;

/// <summary>Shows the portrait of the character in the maker's slot.</summary>
public sealed class GetCharacterImage(Image image) : Component
{
    protected override void Start() =>
        image.Sprite = CurrentUser.Characters.GetCharacterInfo(MakeResourceManager.Instance.SlotIndex)?.ProfileSprite;
}

/// <summary>Names the main character, and shows a node only while there is one.</summary>
public sealed class OwnerCharacter(Node shown, Label name) : BindingOperator
{
    private readonly Binding<VexaCharacterInfoContext?> _main = Bind(() => CurrentUser.Characters.MainCharacter);

    protected override IEnumerable<IBinding> Bindings => [_main];

    protected override void OnBindingValuesChanged()
    {
        shown.Active = _main.Value is not null;
        name.Text = _main.Value?.Profile.CharacterName ?? "";
        name.Node.Parent!.Active = !string.IsNullOrWhiteSpace(name.Text);
    }
}

public sealed class MakeListContextReset(ContextHolder holder) : Component
{
    protected override IEnumerable<Component?> Companions => [holder];

    public void ResetContext() => holder.Get<MakeListContext>()?.Reset();
}
