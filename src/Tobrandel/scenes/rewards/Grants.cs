using static Tobrandel.Screens.Chains;

namespace Tobrandel.Screens;

/// <summary>
/// The chains that follow a grant. What was gained is written before what it cost, and both before the player sees it, so being
/// cut off at any point can only favour the player. The scene needs <see cref="RewardPopups.Catalog"/>.
/// </summary>
public static class Grants
{
    /// <summary>Follows rewards that were applied and queued, and also saves the counter or attendance behind them.</summary>
    public static VexaUserSystemUpdater SaveAndShow() => InOrder(
        new VexaRewardGroupSaver(),
        If(() => CurrentUser.Goods.HasChanges(), Saves.Goods()),
        SaveWhatFollowsGoods(),
        new RewardPresenter());

    /// <summary>Follows a grant of parts. <paramref name="showParts"/> runs once all is saved, before any level-up.</summary>
    public static VexaUserSystemUpdater AfterPartsGained(VexaUserSystemUpdater? showParts = null) => InOrder(
        LevelRule(),
        new VexaLevelThemeUpdate(),
        new OpenThemeSaver(),
        Written(),
        If(() => CurrentUser.Parts.GetOpenThemeList().Select(SaveNames.Theme).All(IsOnDisk),
            InOrder(Saves.Goods(), SaveWhatFollowsGoods())),
        showParts ?? InOrder(),
        new RewardPresenter());

    /// <summary>For the start of the home screen: finishes whatever was cut off, and does nothing if nothing was.</summary>
    public static VexaUserSystemUpdater CatchUp() => InOrder(
        LevelRule(),
        If(() => LevelUpLedger.Instance.HasNews || !VexaRewardManager.Instance.IsEmpty, AfterPartsGained()));

    private static VexaUserInfoUpdater LevelRule() => new() { OnLevelUp = LevelUpLedger.Instance.Pay };

    // The stored level is the receipt for its gems: while it is behind, the level rule pays them again.
    private static VexaUserSystemUpdater SaveWhatFollowsGoods() => InOrder(
        Written(),
        If(() => IsOnDisk(SaveNames.Goods), InOrder(
            AllAtOnce(
                If(() => CurrentUser.Info.HasChanges(), Saves.Profile()),
                If(() => CurrentUser.Adverts.HasChanges(), Saves.Adverts()),
                If(() => CurrentUser.Attendance.HasChanges(), Saves.Attendance())),
            Saves.Aggregate(),
            Written())));

    /// <summary>Lasts through the message about a failed save, and through the retry.</summary>
    private static VexaUserSystemUpdater Written() =>
        Until(() => !VexaGameSaveManager.Instance.IsSaving && !PopupStack.Current.IsShowing(PopupNames.Message));

    private static bool IsOnDisk(string saveName) => !FailedSaves.Instance.Contains(saveName);
}
