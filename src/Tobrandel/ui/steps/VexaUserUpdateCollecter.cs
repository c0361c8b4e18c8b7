/*
 * Groups steps into one step that is done when its members are. In order, InTurn is lazy, so a
 * step starts only after the one before it has ended.
 */
namespace Tobrandel;

/// <summary>Runs a list of steps, one after another or all at once.</summary>
public sealed class VexaUserUpdateCollecter(bool orderUpdate, params VexaUserSystemUpdater[] collection) : VexaUserSystemUpdater
{
    private readonly bool _orderUpdate = orderUpdate;
    private readonly VexaUserSystemUpdater[] _collection = collection;

    protected override IEnumerable<Component?> Companions => _collection;

    public override void OnUpdate() => Perform(_orderUpdate ? InTurn(_collection) : Together());

    private IEnumerable<Wait> Together()
    {
        foreach (var step in _collection)
            step.OnUpdate();
        // With no steps the condition holds from the start.
        yield return Wait.Until(() => _collection.All(step => step.IsUpdate));
    }
}
