namespace OskanWork;

/// <summary>Starts the framework and finds its cores.</summary>
public static class OskanUtil
{
    public const string SettingPath = "OskanWork/Setting/";
    public const string SettingFile = "OskanCoreSetting";

    public static bool IsDebug => PerRun.Find<OskanCoreSetting>()?.IsDebug == true;

    public static bool OnLoadComplete => PerRun.Find<OskanDevice>()?.OnLoadComplete == true;

    /// <summary>Runs once, before the first scene.</summary>
    public static void OnInitializedOskanCore()
    {
        OskanLog.Log("OskanCoreInit");
        if (Resources.Load<OskanCoreSetting>(SettingPath + SettingFile) is not { } setting)
        {
            OskanLog.Error("Failed load " + SettingPath + SettingFile);
            return;
        }

        PerRun.Set(setting);
        if (!setting.InitLoad)
        {
            OskanLog.Log($"InitLoad : {setting.InitLoad}");
            return;
        }

        setting.SetUpSync();
        var device = PerRun.Set(new OskanDevice());
        Stage.Current.Kept.Add(new Node("OskanDevice", device));
        device.OnSetting(setting);
    }

    /// <summary>The core of exactly that class, or null.</summary>
    public static T? GetCore<T>() where T : OskanCore
    {
        var device = PerRun.Find<OskanDevice>();
        if (device is null)
            OskanLog.Log("OskanDevices Null");
        return device?.GetCore<T>();
    }

    /// <summary>For the many callers that cannot work without the core.</summary>
    public static T RequireCore<T>() where T : OskanCore =>
        GetCore<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not among the cores.");
}
