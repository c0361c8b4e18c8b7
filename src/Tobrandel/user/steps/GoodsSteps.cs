namespace Tobrandel.User;

/// <summary>Adds gems, or spends them when the amount is negative. It neither checks nor saves, and never wraps round.</summary>
public sealed class GemUpdater(Binding<int> updateGem) : VexaUserSystemUpdater
{
    public Binding<int> UpdateGem => updateGem;

    protected override IEnumerable<IBinding> Bindings => [UpdateGem];

    public override void OnUpdate() => Perform(OnUpdateGem);

    private void OnUpdateGem() => CurrentUser.Goods.AddGem(UpdateGem.Value);
}

/// <summary>The same for all-random capsules.</summary>
public sealed class CapsuleUpdater(Binding<int> updateCapsule) : VexaUserSystemUpdater
{
    public Binding<int> UpdateCapsule => updateCapsule;

    protected override IEnumerable<IBinding> Bindings => [UpdateCapsule];

    public override void OnUpdate() => Perform(OnUpdateGem);

    private void OnUpdateGem() => CurrentUser.Goods.AddAllRandomCapsule(UpdateCapsule.Value);
}

/// <summary>Whether the balance can bear a change.</summary>
public sealed class GemUpdateChecker(Binding<int> updateGem) : DataProvider<bool>
{
    public Binding<int> UpdateGem => updateGem;

    protected override IEnumerable<IBinding> Bindings => [UpdateGem];

    protected override bool Compute() => VexaUserGoodsContext.CanBear(CurrentUser.Goods.Gem, UpdateGem.Value);
}

/// <inheritdoc cref="GemUpdateChecker"/>
public sealed class CapsuleUpdateChecker(Binding<int> updateCapsule) : DataProvider<bool>
{
    public Binding<int> UpdateCapsule => updateCapsule;

    protected override IEnumerable<IBinding> Bindings => [UpdateCapsule];

    protected override bool Compute() => VexaUserGoodsContext.CanBear(CurrentUser.Goods.AllRandomCapsule, UpdateCapsule.Value);
}
