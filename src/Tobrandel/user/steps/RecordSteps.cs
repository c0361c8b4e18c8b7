/*
 * Wraps a context's load, save and delete as steps that end when the context's event answers.
 * RecordStep serves downloads, deletions and quiet saves and drops the result, while RecordSaver
 * passes it on to Finish. The sealed classes only choose a context, through a function called when
 * the step runs, so they act on whatever CurrentUser holds at that moment.
 */
namespace Tobrandel.User;

/// <summary>A step that asks a context for something and is done at the answer, whatever it is.</summary>
public abstract class RecordStep(
    Func<VexaUserContext> context,
    Action<VexaUserContext> ask,
    Func<VexaUserContext, SceneEvent<bool>> answer) : VexaUserSystemUpdater
{
    public override void OnUpdate()
    {
        // IsUpdate stays false while the request is under way and turns true at the answer, so a
        // failed load ends the step just as a good one does.
        IsUpdate = false;
        // Listens before asking, so that the answer cannot come first. The event belongs to the
        // context, not to this request: an answer to another request of the same kind on that
        // context ends the step too.
        answer(context()).AddOnce(_ => IsUpdate = true);
        ask(context());
    }
}

public abstract class RecordDownloader(Func<VexaUserContext> context)
    : RecordStep(context, asked => asked.OnLoad(), asked => asked.OnLoadComplete);

public abstract class RecordDeleter(Func<VexaUserContext> context)
    : RecordStep(context, asked => asked.OnDelete(), asked => asked.OnDeleteComplete);

/// <summary>Saves a context without reporting the result.</summary>
public abstract class QuietRecordSaver(Func<VexaUserContext> context)
    : RecordStep(context, asked => asked.OnSave(), asked => asked.OnSaveComplete);

public abstract class RecordSaver(Func<VexaUserContext> context) : VexaUserSaveUpdater
{
    public override void OnUpdate() => Begin(() =>
    {
        // Finish receives the save's result, and has to be attached before OnSave starts the
        // write.
        context().OnSaveComplete.AddOnce(Finish);
        context().OnSave();
    });
}

public sealed class VexaUserInfoDwonloader() : RecordDownloader(() => CurrentUser.Info);

public sealed class VexaUserInfoSaver() : RecordSaver(() => CurrentUser.Info);

public sealed class VexaUserInfoSaveDeleter() : RecordDeleter(() => CurrentUser.Info);

public sealed class VexaUserGoodsDownloader() : RecordDownloader(() => CurrentUser.Goods);

public sealed class VexaUserGoodsSaver() : RecordSaver(() => CurrentUser.Goods);

public sealed class VexaUserGoodsDeleter() : RecordDeleter(() => CurrentUser.Goods);

public sealed class VexaUserAdvertDownloader() : RecordDownloader(() => CurrentUser.Adverts);

public sealed class VexaUserAdvertSaver() : RecordSaver(() => CurrentUser.Adverts);

public sealed class VexaUserAdvertDeleter() : RecordDeleter(() => CurrentUser.Adverts);

public sealed class VexaUserWeeklyAttendanceDownloader() : RecordDownloader(() => CurrentUser.Attendance);

public sealed class VexaUserWeeklyAttendanceSaver() : QuietRecordSaver(() => CurrentUser.Attendance);

public sealed class VexaUserWeeklyAttendDeleter() : RecordDeleter(() => CurrentUser.Attendance);

/// <summary>
/// The aggregate may be older than the other records, so this must never run beside or after their downloaders.
/// </summary>
public sealed class VexaUserCloudDataDownloader() : RecordDownloader(() => CurrentUser.Root);

/// <summary>
/// Quiet, so a failed save of the aggregate ends this step in the same way as a good one.
/// </summary>
public sealed class VexaUserCloudSaver() : QuietRecordSaver(() => CurrentUser.Root);
