namespace Tobrandel;

/// <summary>Owns the tables of static game data. Each lives on a child node named after its key.</summary>
public sealed class VexaDataCenter(params (string Key, VexaDataContent Table)[] tables) : OskanCore
{
    public IReadOnlyDictionary<string, VexaDataContent> DataContentsList { get; } = tables.ToDictionary();

    public bool AllLoadComplete => DataContentsList.Values.All(table => table.IsLoadComplete);

    /// <summary>The table under a key if it is of that class. Before the start-up gate opens it may still be loading.</summary>
    public T? GetContent<T>(string key) where T : VexaDataContent => DataContentsList.GetValueOrDefault(key) as T;

    protected override void Awake()
    {
        foreach (var (key, table) in DataContentsList)
            Node.Add(new Node(key, table));
    }
}

/// <summary>The start-up gate: a step that is done once every table has loaded.</summary>
public sealed class VexaDataCenterInitalizer : VexaUserSystemUpdater
{
    public override void OnUpdate() => Perform([Wait.Until(() => OskanUtil.RequireCore<VexaDataCenter>().AllLoadComplete)]);
}
