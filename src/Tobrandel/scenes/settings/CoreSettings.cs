/*
 * Lists the factories for the game's core managers, in the order that OskanCoreSetting takes them.
 * Create builds no manager itself: every argument is a lambda or a method group, which runs only
 * when it is invoked.
 */
namespace Tobrandel.Screens;

public static class CoreSettings
{
    /// <summary>
    /// The scene interface manager's holder is given a new VexaSceneContext here, and
    /// VexaSceneContext.Current later finds its context in that holder.
    /// </summary>
    public static OskanCoreSetting Create() => new(
        () => new LocalizeDataManager(Languages.Create()),
        TableSettings.Create,
        () => new VexaGameSaveManager(),
        () => new VexaUserManager(),
        () => new VexaRewardManager(),
        () => new VexaGachaManager(),
        () => new OskanSceneMgr(),
        () => new VexaEventManager(),
        () => new VexaSceneInterfaceMgr(new ContextHolder(new VexaSceneContext())),
        () => new MakeResourceManager(),
        () => new PublicResourceManager(),
        () => new VexaCloudManager(),
        () => new VexaAuthManager(),
        AdSettings.CreateManager,
        MusicSettings.CreateManager,
        ReminderSettings.CreateSystem,
        () => new VexaCloudMessageManager(),
        () => new VexaUIPopupManager(new ContextHolder(new VexaPopupContext()), CommonPopups.Catalog(), PopupNames.Wait));
}
