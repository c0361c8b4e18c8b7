namespace Tobrandel;

/// <summary>Deletes the character in the maker's slot. The slot list is saved by a later step.</summary>
public sealed class DeleteCharacter(ContextHolder list) : VexaUserSystemUpdater
{
    protected override IEnumerable<Component?> Companions => [list];

    public override void OnUpdate() => Perform(() =>
    {
        var (characters, slot) = (CurrentUser.Characters, MakeResourceManager.Instance.SlotIndex);
        characters.DeleteCharacter(slot);
        if (characters.MainCharacterSlotId == slot && characters.MainCharacter is null)
            characters.SetOwnerSlot(VexaUserCharacterContext.NoSlot);
        list.Get<MakeListContext>()?.Reset();
    });
}
