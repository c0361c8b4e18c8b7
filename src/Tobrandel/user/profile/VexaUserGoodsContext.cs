namespace Tobrandel.User;

/// <summary>The user's balances. It takes any value; whoever spends checks first.</summary>
public sealed class VexaUserGoodsContext : VexaUserContext<VexaUserGoodsManager, VexaUserGoodsData>
{
    public int Gem { get => Read(field); set => Publish(ref field, value); }

    public int AllRandomCapsule { get => Read(field); set => Publish(ref field, value); }

    /// <summary>
    /// A balance after a change, which neither wraps round past the largest number a balance holds nor goes below nothing.
    /// Spending more than there is takes all there is; whoever spends checks first with <see cref="CanBear"/>.
    /// </summary>
    public static int Changed(int balance, int change) => (int)Math.Clamp((long)balance + change, 0, int.MaxValue);

    /// <summary>Whether a balance covers a change, which a sum in 32 bits could get wrong either way.</summary>
    public static bool CanBear(int balance, int change) => (long)balance + change >= 0;

    public void SetGem(int count) => Gem = count;

    public void SetAllRandomCapsule(int count) => AllRandomCapsule = count;

    public void AddGem(int change) => SetGem(Changed(Gem, change));

    public void AddAllRandomCapsule(int change) => SetAllRandomCapsule(Changed(AllRandomCapsule, change));

    protected override void CopyTo(VexaUserGoodsData record) => (record.Gem, record.AllRandomCapsule) = (Gem, AllRandomCapsule);

    protected override void CopyFrom(VexaUserGoodsData record) => (Gem, AllRandomCapsule) = (record.Gem, record.AllRandomCapsule);
}
