namespace Tobrandel;

/// <summary>The two holders that show one drawn part.</summary>
public sealed class PartsRewardSlot(ContextHolder iconHolder, ContextHolder infoHolder)
{
    public VexaPartsIconContext? PartsIcon { get => iconHolder.Get<VexaPartsIconContext>(); set => iconHolder.Context = value; }

    public VexaPartsInfoContext? PartsInfo { get => infoHolder.Get<VexaPartsInfoContext>(); set => infoHolder.Context = value; }

    public void Show(int partsId, bool withMirror = false)
    {
        (PartsIcon, PartsInfo) = (new(), new());
        PartsIcon.UpdatePartsIconContext(partsId).Forget();
        PartsInfo.UpdatePartsInfo(partsId, withMirror);
    }
}

/// <summary>Takes the front batch off the queue and shows as much of it as there are slots for. A draw brings a pair whole.</summary>
public sealed class PartsRewardPopup(params IReadOnlyList<PartsRewardSlot> slots) : Component
{
    protected override void Awake()
    {
        foreach (var (slot, reward) in slots.Zip(VexaGachaManager.Instance.GetRewardCollecterAtQueue()?.RewardList ?? []))
            slot.Show(reward.PartsId, withMirror: true);
    }
}
