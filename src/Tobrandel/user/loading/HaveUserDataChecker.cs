namespace Tobrandel.User;

/// <summary>
/// Loads the aggregate record. Its verdict is unsafe, which means a new user, only when it is certain that no record exists:
/// a damaged one, a failed load or any record that the other step finds all mean that there is something to lose.
/// </summary>
public sealed class HaveUserDataChecker(VexaUserSystemUpdater? loadOtherRecords = null) : VexaUserSystemChecker
{
    private readonly VexaUserCloudDataDownloader _loadAggregate = new();

    protected override IEnumerable<Component?> Companions => [_loadAggregate, loadOtherRecords];

    public override void OnUpdate() => Perform(Check());

    private IEnumerable<Wait> Check()
    {
        IsSafe = false;
        yield return _loadAggregate.Run();
        if (LoadReport.Instance.AreAllAbsent && loadOtherRecords is not null)
            yield return loadOtherRecords.Run();
        IsSafe = !LoadReport.Instance.AreAllAbsent;
    }
}
