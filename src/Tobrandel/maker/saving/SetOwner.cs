namespace Tobrandel;

/// <summary>The switch that makes the character the user's main one when it is saved.</summary>
public sealed class SetOwner(Toggle toggle) : Component
{
    public static bool IsOwnerAlready => CurrentUser.Characters.MainCharacterSlotId == MakeResourceManager.Instance.SlotIndex;

    public void InputOwner(bool on) => MakeResourceManager.Instance.IsMainSlot = on;

    protected override void Awake()
    {
        toggle.Changed.Add(InputOwner);
        toggle.IsOn = IsOwnerAlready || MakeResourceManager.Instance.IsMainSlot;
    }
}
