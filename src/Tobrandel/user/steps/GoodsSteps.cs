namespace Tobrandel.User;

/// <summary>Adds gems, or spends them when the amount is negative. It neither checks nor saves.</summary>
public sealed class GemUpdater(Binding<int> updateGem) : VexaUserSystemUpdater
{
    public Binding<int> UpdateGem => updateGem;

    protected override IEnumerable<IBinding> Bindings => [UpdateGem];

    public override void OnUpdate() => Perform(OnUpdateGem);

    private void OnUpdateGem() => CurrentUser.Goods.SetGem(CurrentUser.Goods.Gem + UpdateGem.Value);
}

/// <summary>The same for all-random capsules.</summary>
public sealed class CapsuleUpdater(Binding<int> updateCapsule) : VexaUserSystemUpdater
{
    public Binding<int> UpdateCapsule => updateCapsule;

    protected override IEnumerable<IBinding> Bindings => [UpdateCapsule];

    public override void OnUpdate() => Perform(OnUpdateGem);

    private void OnUpdateGem() => CurrentUser.Goods.SetAllRandomCapsule(CurrentUser.Goods.AllRandomCapsule + UpdateCapsule.Value);
}

/// <summary>Whether the balance can bear a change.</summary>
public sealed class GemUpdateChecker(Binding<int> updateGem) : DataProvider<bool>
{
    public Binding<int> UpdateGem => updateGem;

    protected override IEnumerable<IBinding> Bindings => [UpdateGem];

    protected override bool Compute() => CurrentUser.Goods.Gem + UpdateGem.Value >= 0;
}

/// <inheritdoc cref="GemUpdateChecker"/>
public sealed class CapsuleUpdateChecker(Binding<int> updateCapsule) : DataProvider<bool>
{
    public Binding<int> UpdateCapsule => updateCapsule;

    protected override IEnumerable<IBinding> Bindings => [UpdateCapsule];

    protected override bool Compute() => CurrentUser.Goods.AllRandomCapsule + UpdateCapsule.Value >= 0;
}
