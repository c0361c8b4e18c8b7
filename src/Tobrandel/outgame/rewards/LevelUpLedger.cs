namespace Tobrandel;

/// <summary>Splits a level-up in two, paying for it and announcing it, so that a chain can save in between.</summary>
public sealed class LevelUpLedger
{
    private int? _unannounced;

    public static LevelUpLedger Instance => PerRun.Get<LevelUpLedger>();

    /// <summary>Where the latest level-up started from; one draw can pass several levels.</summary>
    public int LevelBefore { get; private set; } = 1;

    public bool HasNews => _unannounced is not null;

    /// <summary>Credits the gems of a level that the user is about to be given.</summary>
    public void Pay(int level)
    {
        (LevelBefore, _unannounced) = (CurrentUser.Info.Level, level);
        VexaRewardUtil.GoodsReward.UpdateGem(Tables.Levels.GetUserLevelinfo(level)?.RewardGoodsPrice ?? 0);
    }

    /// <summary>The reward that this queues has been credited already, like every other in the queue.</summary>
    public void Announce()
    {
        if (_unannounced is not { } level)
            return;
        _unannounced = null;
        CurrentUser.Info.OnLevelUp(level);
    }
}
