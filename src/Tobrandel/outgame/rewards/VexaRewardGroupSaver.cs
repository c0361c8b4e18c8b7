/*
 * OnUpdate asks the executors behind the front group to save, and IsUpdate becomes true once none
 * of them is pending.
 */
namespace Tobrandel;

/// <summary>A step that saves what the front group of rewards changed, and leaves the group queued.</summary>
public sealed class VexaRewardGroupSaver : VexaUserSystemUpdater
{
    private readonly HashSet<VexaRewardExcutainer> _pending = [];

    public override void OnUpdate()
    {
        var types = VexaRewardManager.Instance.GetReward(isDestroy: false)?.RewardTypeList ?? [];
        // Add refuses an executor that is already pending, so it is not subscribed twice; types
        // without an executor drop out.
        foreach (var executor in types.Select(VexaRewardUtil.GetReward).OfType<VexaRewardExcutainer>().Where(_pending.Add))
        {
            executor.OnSaveComplete.Add(OnSaved);
            executor.OnSave();
        }

        // Needed when nothing had to be saved, as no OnSaved would then come.
        SaveCheck();
    }

    private void OnSaved(VexaRewardExcutainer executor, bool success)
    {
        executor.OnSaveComplete.Remove(OnSaved);
        _pending.Remove(executor);
        SaveCheck();
    }

    private void SaveCheck() => IsUpdate = _pending.Count == 0;
}
