namespace Tobrandel.Screens;

public static class CoreSettings
{
    public static OskanCoreSetting Create() => new(
        () => new LocalizeDataManager(Languages.Create()),
        () => new OskanSceneMgr(),
        () => new VexaEventManager(),
        () => new VexaCloudManager(),
        () => new VexaAuthManager(),
        AdSettings.CreateManager,
        () => new VexaUIPopupManager(new ContextHolder(new VexaPopupContext()), CommonPopups.Catalog(), PopupNames.Wait));
}
