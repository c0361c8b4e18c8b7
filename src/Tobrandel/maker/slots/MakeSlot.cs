/*
 * Pairs two holders for one list cell: one starts with a MakeSlotContext, the other takes the
 * saved character, or null for an empty slot. Show fills both from the user's characters, and Drop
 * empties the character from both when RemoveInfo, heard only while the cell is enabled, names the
 * slot shown.
 */
namespace Tobrandel;

/// <summary>A cell of the slot list, which shows a saved character or an empty slot.</summary>
public sealed class MakeSlot : Component
{
    private readonly ContextHolder _slotContext = new(new MakeSlotContext());
    private readonly ContextHolder _characaterInfoContext = new();

    public MakeSlotContext Slot => _slotContext.Get<MakeSlotContext>()!;

    public VexaCharacterInfoContext? Character => _characaterInfoContext.Get<VexaCharacterInfoContext>();

    protected override IEnumerable<Component?> Companions => [_slotContext, _characaterInfoContext];

    public void Show(int slot)
    {
        Slot.SetSlotIndex(slot);
        _characaterInfoContext.Context = Slot.CharacterInfo = CurrentUser.Characters.GetCharacterInfo(slot);
    }

    protected override void OnEnable() => CurrentUser.Characters.RemoveInfo.Add(Drop);

    protected override void OnDisable() => CurrentUser.Characters.RemoveInfo.Remove(Drop);

    private void Drop(int slot)
    {
        // An empty cell yields null here, which differs from every slot number, so it ignores
        // removals.
        if (Character?.SlotIndex != slot)
            return;
        _characaterInfoContext.Context = null;
        Slot.Releaseinfo();
    }
}
