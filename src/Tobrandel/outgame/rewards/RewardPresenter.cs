namespace Tobrandel;

/// <summary>
/// A step that shows each queued group in turn, the gems of a level-up in the level-up's own popup, and lasts until all are
/// closed.
/// </summary>
public sealed class RewardPresenter : VexaUserSystemUpdater
{
    private static Wait NoneShowing =>
        Wait.Until(() => !PopupStack.Current.IsShowing(PopupNames.Reward) && !PopupStack.Current.IsShowing(PopupNames.LevelUp));

    public override void OnUpdate() => Perform(Present());

    private static IEnumerable<Wait> Present()
    {
        yield return NoneShowing;
        while (VexaRewardManager.Instance.GetReward(isDestroy: false) is { } group
            && VexaUIPopupManager.Instance.ShowPopup(IsLevelUps(group) ? PopupNames.LevelUp : PopupNames.Reward) is not null)
        {
            yield return NoneShowing;
        }
    }

    private static bool IsLevelUps(VexaRewardGroup group) => VexaUserLevelUpUtil.Instance.GetFront()?.Reward == group;
}
