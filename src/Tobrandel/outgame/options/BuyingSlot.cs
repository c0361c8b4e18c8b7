namespace Tobrandel;

/// <summary>Holds the place of buying a character slot. Slots come with levels, so it changes nothing.</summary>
public sealed class BuyingSlot : VexaUserSystemUpdater
{
    public override void OnUpdate() => Perform(() => { });
}
