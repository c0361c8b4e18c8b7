namespace Tobrandel.User;

/// <summary>The user's balances. It takes any value; whoever spends checks first.</summary>
public sealed class VexaUserGoodsContext : VexaUserContext<VexaUserGoodsManager, VexaUserGoodsData>
{
    public int Gem { get => Read(field); set => Publish(ref field, value); }

    public int AllRandomCapsule { get => Read(field); set => Publish(ref field, value); }

    public void SetGem(int count) => Gem = count;

    public void SetAllRandomCapsule(int count) => AllRandomCapsule = count;

    protected override void CopyTo(VexaUserGoodsData record) => (record.Gem, record.AllRandomCapsule) = (Gem, AllRandomCapsule);

    protected override void CopyFrom(VexaUserGoodsData record) => (Gem, AllRandomCapsule) = (record.Gem, record.AllRandomCapsule);
}
