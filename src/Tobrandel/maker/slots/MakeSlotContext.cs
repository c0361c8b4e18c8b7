namespace Tobrandel;

/// <summary>One cell of the slot list.</summary>
public sealed class MakeSlotContext : BindableContext
{
    public int SlotIndex { get => Read(field); private set => Publish(ref field, value); }

    public VexaCharacterInfoContext? CharacterInfo { get => Read(field); set => Publish(ref field, value); }

    public bool IsSelect { get => Read(field); private set => Publish(ref field, value); }

    /// <summary>A slot as it is now, apart from any cell.</summary>
    public static MakeSlotContext For(int slot) =>
        new() { SlotIndex = slot, CharacterInfo = CurrentUser.Characters.GetCharacterInfo(slot) };

    public void SetSlotIndex(int slot) => SlotIndex = slot;

    public void OnSelect(bool isOn) => IsSelect = isOn;

    public void Releaseinfo()
    {
        CharacterInfo = null;
        OnSelect(false);
    }
}
