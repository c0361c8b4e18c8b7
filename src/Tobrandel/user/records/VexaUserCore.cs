/*
 * Gives each kind of record one manager for the run, which ties the record to the save channel
 * under its own name. Instance fetches the manager from PerRun, and its constructor sets the name
 * and starts listening. A context asks through LoadData, SaveData or DeleteData; the channel's
 * answer then reaches the context through the matching event.
 */
namespace Tobrandel.User;

/// <summary>A class with one object for the run.</summary>
public abstract class VexaUserCore<TManager> where TManager : VexaUserCore<TManager>, new()
{
    public static TManager Instance => PerRun.Get<TManager>();
}

/// <summary>The run's manager of one kind of record.</summary>
public abstract class VexaUserCore<TManager, TData> : SavedRecord<TData>
    where TManager : VexaUserCore<TManager, TData>, new()
    where TData : VexaUserData
{
    protected VexaUserCore()
    {
        // Register files its listeners under SaveFileName, so the name has to come first. This
        // call also runs before a derived constructor's body, so an override must not rely on
        // anything set there.
        SetFileName();
        Register();
    }

    public static TManager Instance => PerRun.Get<TManager>();

    public SceneEvent<bool> OnLoadComplete { get; } = [];

    public SceneEvent<bool> OnDeleteComplete { get; } = [];

    /// <summary>
    /// Adopt replaces UserData before the event fires, so listeners that get true already find the
    /// new record; on false the earlier one is still there.
    /// </summary>
    public override void OnLoadEvent(string? text) => OnLoadComplete.Invoke(Adopt(text));

    public override void OnDeleteEvent(bool ok) => OnDeleteComplete.Invoke(ok);

    protected abstract void SetFileName();
}

public sealed class VexaUserInfoManager : VexaUserCore<VexaUserInfoManager, VexaUserInfoData>
{
    protected override void SetFileName() => SaveFileName = SaveNames.Info;
}

public sealed class VexaUserGoodsManager : VexaUserCore<VexaUserGoodsManager, VexaUserGoodsData>
{
    protected override void SetFileName() => SaveFileName = SaveNames.Goods;
}

public sealed class VexaUserAdvertManager : VexaUserCore<VexaUserAdvertManager, VexaUserAdvertData>
{
    protected override void SetFileName() => SaveFileName = SaveNames.Adverts;
}

public sealed class VexaUserWeeklyAttendanceManager : VexaUserCore<VexaUserWeeklyAttendanceManager, VexaUserWeeklyAttendanceData>
{
    protected override void SetFileName() => SaveFileName = SaveNames.Attendance;
}

public sealed class VexaUserCloudDataManager : VexaUserCore<VexaUserCloudDataManager, VexaUserCloudData>
{
    protected override void SetFileName() => SaveFileName = SaveNames.Aggregate;
}
