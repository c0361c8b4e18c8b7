namespace Tobrandel;

/// <summary>Applies the rewards of one type, and saves the balances that they changed.</summary>
public abstract class VexaRewardExcutainer
{
    private bool _isRegister;
    private bool _isEvent;

    public SceneEvent<VexaRewardExcutainer, bool> OnSaveComplete { get; } = [];

    public virtual void OnExcution(VexaRewardInfo record)
    {
    }

    public virtual void OnSave()
    {
        _isEvent = true;
        if (!_isRegister)
            CurrentUser.Goods.OnSaveComplete.Add(OnGoodsSaved);
        _isRegister = true;
        CurrentUser.Goods.OnSave();
    }

    public void Invoke(bool success) => OnSaveComplete.Invoke(this, success);

    // The balances report every save, also those that others asked for.
    private void OnGoodsSaved(bool success)
    {
        if (!_isEvent)
            return;
        _isEvent = false;
        Invoke(success);
    }
}

public sealed class VexaGoodsRewardExcutainer : VexaRewardExcutainer
{
    public override void OnExcution(VexaRewardInfo record)
    {
        if (record.RewardId == GoodsTypes.Gem)
            UpdateGem(record.Value);
        else if (record.RewardId == GoodsTypes.Capsule)
            UpdateAllRandomCapsule(record.Value);
    }

    public void UpdateGem(int value) => CurrentUser.Goods.AddGem(value);

    public void UpdateAllRandomCapsule(int value) => CurrentUser.Goods.AddAllRandomCapsule(value);
}

/// <summary>The executor of gacha items, which have no balance to add to.</summary>
public sealed class VexaGachaRewardExcutainer : VexaRewardExcutainer
{
    public void UpdateAllRandomGacha(int value)
    {
    }
}
