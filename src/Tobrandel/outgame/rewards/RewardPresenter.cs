namespace Tobrandel;

/// <summary>A step that gives each queued group its popup, then the level-up its own, and lasts until all are closed.</summary>
public sealed class RewardPresenter : VexaUserSystemUpdater
{
    private static Wait NoneShowing =>
        Wait.Until(() => !PopupStack.Current.IsShowing(PopupNames.Reward) && !PopupStack.Current.IsShowing(PopupNames.LevelUp));

    public override void OnUpdate() => Perform(Present());

    private static IEnumerable<Wait> Present()
    {
        yield return NoneShowing;
        while (!VexaRewardManager.Instance.IsEmpty && VexaUIPopupManager.Instance.ShowPopup(PopupNames.Reward) is not null)
            yield return NoneShowing;

        // Last, so that the group which the level-up's popup takes is its own gems.
        LevelUpLedger.Instance.Announce();
        yield return NoneShowing;
    }
}
