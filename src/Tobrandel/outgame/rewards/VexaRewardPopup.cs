namespace Tobrandel;

/// <summary>Takes one group off the queue and hands its rewards to a holder, one at a time.</summary>
public sealed class VexaRewardPopup : BindingOperator
{
    private VexaRewardGroup? _group;
    private int _index;

    public required Binding<ContextHolder> RewardinfoContextHolder { get; init; }

    public bool HasNext => _index < _group?.InfoCount;

    protected override IEnumerable<IBinding> Bindings => [RewardinfoContextHolder];

    public void OnRewardUpdate()
    {
        if (_group is not null)
            return;
        _group = VexaRewardManager.Instance.GetReward(isDestroy: true);
        NextReward();
    }

    public void NextReward()
    {
        if (HasNext)
            RewardinfoContextHolder.Value.Context = _group!.InfoList[_index++];
    }

    protected override void Enable() => WhenBound(OnRewardUpdate);
}
