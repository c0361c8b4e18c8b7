using static Tobrandel.Screens.Chains;

namespace Tobrandel.Screens;

/// <summary>
/// The chains that follow a grant. Everything a grant changed is saved as one before the player sees it, so that a game cut
/// off at any point comes back with all of it or none. The scene needs <see cref="RewardPopups.Catalog"/>.
/// </summary>
public static class Grants
{
    /// <summary>Follows rewards that were applied and queued. <paramref name="settles"/> names the claim they pay for.</summary>
    public static VexaUserSystemUpdater SaveAndShow(string? settles = null) => InOrder(
        Saves.Grant(settles, new VexaRewardGroupSaver()),
        Written(),
        new RewardPresenter());

    /// <summary>
    /// Follows a grant of parts, which <paramref name="partsSaver"/> saves, and saves them as one with what they cost and
    /// the level they reach. <paramref name="showParts"/> runs once all is saved, before any level-up.
    /// </summary>
    public static VexaUserSystemUpdater AfterPartsGained(VexaUserSystemUpdater? partsSaver, VexaUserSystemUpdater? showParts) =>
        InOrder(
            new VexaUserInfoUpdater(),
            new VexaLevelThemeUpdate(),
            Saves.Grant(null, partsSaver ?? InOrder(), new OpenThemeSaver()),
            Written(),
            showParts ?? InOrder(),
            new RewardPresenter());

    /// <summary>
    /// For the start of the home screen: pays a level that the owned parts reach and the stored level does not, and shows what
    /// is left to show. It does nothing if nothing is.
    /// </summary>
    public static VexaUserSystemUpdater CatchUp() => InOrder(
        new VexaUserInfoUpdater(),
        If(
            () => !VexaUserLevelUpUtil.Instance.IsEmptyQueue || !VexaRewardManager.Instance.IsEmpty,
            AfterPartsGained(null, null)));

    /// <summary>Lasts through the message about a failed save, and through the retry.</summary>
    private static VexaUserSystemUpdater Written() =>
        Until(() => !VexaGameSaveManager.Instance.IsSaving && !PopupStack.Current.IsShowing(PopupNames.Message));
}
