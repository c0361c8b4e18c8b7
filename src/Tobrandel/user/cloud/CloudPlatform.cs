namespace Tobrandel;

/// <summary>The game's one door to the games platform.</summary>
public sealed class CloudPlatform
{
    public static CloudPlatform Instance => PerRun.Get<CloudPlatform>();

    public CloudSystem CloudSystem => field ??= CreateCloudSystemAlloc();

    private static GoogleCloudSystem CreateCloudSystemAlloc()
    {
        var system = new GoogleCloudSystem();
        OskanLog.DebugLogFormat("CloudSystem : {0}", system);
        return system;
    }
}

/// <summary>The platform's place among the cores. The sign-in state that counts is <see cref="CloudSystem.IsLogin"/>.</summary>
public sealed class VexaCloudManager : OskanCore
{
    public bool IsLogin { get; }
}
