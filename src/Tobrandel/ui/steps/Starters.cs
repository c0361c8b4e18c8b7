namespace Tobrandel;

/// <summary>Starts a step unless it is still running, so that a second click does nothing.</summary>
public sealed class VexaUpdateInvoker(VexaUserSystemUpdater? updater) : Component
{
    private readonly VexaUserSystemUpdater? _updater = updater;

    protected override IEnumerable<Component?> Companions => [_updater];

    public void UpdaterInvoke()
    {
        if (_updater is { IsUpdate: true })
            _updater.OnUpdate();
    }
}

/// <summary>Starts a step at its first frame.</summary>
public sealed class VexaStartUpdater(VexaUserSystemUpdater collection) : Component
{
    private readonly VexaUserSystemUpdater _collection = collection;

    protected override IEnumerable<Component?> Companions => [_collection];

    protected override void Start() => _collection.OnUpdate();
}

/// <summary>Starts the home screen's first step.</summary>
public sealed class OutGameSceneInterface(VexaUpdateInvoker? initUpdate) : Component
{
    private readonly VexaUpdateInvoker? _initUpdate = initUpdate;

    protected override IEnumerable<Component?> Companions => [_initUpdate];

    protected override void Start() => _initUpdate?.UpdaterInvoke();
}
