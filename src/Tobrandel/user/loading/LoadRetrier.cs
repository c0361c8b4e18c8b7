namespace Tobrandel.User;

/// <summary>
/// Runs a loading step until none of its loads fails, asking the player before each new attempt. Whatever follows it can
/// therefore save without overwriting something unread. Around a checker, it passes the verdict on.
/// </summary>
public sealed class LoadRetrier(VexaUserSystemUpdater load) : VexaUserSystemChecker
{
    protected override IEnumerable<Component?> Companions => [load];

    public override void OnUpdate() => Perform(Insist());

    private IEnumerable<Wait> Insist()
    {
        var report = LoadReport.Instance;
        yield return load.Run();
        while (report.HasFailures)
        {
            Notices.Alert(new Alert(Texts.ProgressNotLoaded.Text, Retry: report.ForgetFailures) { CanClose = false });
            yield return Wait.Until(() => !report.HasFailures);
            yield return load.Run();
        }

        IsSafe = load is not VexaUserSystemChecker { IsSafe: false };
    }
}
