namespace Tobrandel;

/// <summary>Catalogue entries by part id, for the screens that show parts outside the editor.</summary>
public sealed class VexaPartsObjectManager
{
    private readonly Dictionary<int, Parts> _partsAssetPool = [];

    public static VexaPartsObjectManager Instance => PerRun.Get<VexaPartsObjectManager>();

    public async Task<Parts?> LoadPartsAsset(string path) => await Assets.Load<Parts>(path) is { } part ? Keep(part) : null;

    public async Task<IReadOnlyList<Parts>?> LoadPartsAssetList(IEnumerable<string> pathList) =>
        KeepAll(await Assets.LoadAll<Parts>(pathList));

    public async Task<bool> OnLoadThemeParts(string label) => KeepAll(await Assets.LoadLabel<Parts>(label)) is not null;

    public Parts? GetParts(int partsId) => _partsAssetPool.GetValueOrDefault(partsId);

    public Parts[] GetPartsList(IEnumerable<int> partsIdList) => [.. partsIdList.Select(GetParts).OfType<Parts>()];

    public void ReleaseParts(int partsId)
    {
        if (_partsAssetPool.Remove(partsId, out var part))
            Assets.Release(part);
    }

    public void ReleaseAll()
    {
        foreach (var part in _partsAssetPool.Values)
            Assets.Release(part);
        _partsAssetPool.Clear();
    }

    // Of two loads of one part the first stays, since it may already be on the screen.
    private Parts Keep(Parts part)
    {
        if (!_partsAssetPool.TryAdd(part.PartsId, part))
            Assets.Release(part);
        return _partsAssetPool[part.PartsId];
    }

    private List<Parts>? KeepAll(IReadOnlyList<Parts>? parts) => parts?.Select(Keep).ToList();
}

/// <summary>A step that empties the <see cref="VexaPartsObjectManager"/>.</summary>
public sealed class PartsObjectReleaser : VexaUserSystemUpdater
{
    public override void OnUpdate() => Perform(VexaPartsObjectManager.Instance.ReleaseAll);
}
