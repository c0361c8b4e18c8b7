namespace Tobrandel.Engine;

/// <summary>Loads content by address or by label, off the frame loop. Whoever loads an asset releases it.</summary>
public sealed class Assets
{
    private readonly HashSet<AssetHandle> _open = [];

    /// <summary>The number of assets that are loaded and not released.</summary>
    public static int OpenCount => Open.Count;

    private static HashSet<AssetHandle> Open => PerRun.Get<Assets>()._open;

    private static IAssetCatalog Catalog => PerRun.Require<IAssetCatalog>();

    public static AssetHandle<T> Load<T>(string? address) where T : class
    {
        var handle = new AssetHandle<T>(Read<T>(address ?? ""));
        Open.Add(handle);
        handle.Completed.Add(done =>
        {
            if (done.Result is null)
                Forget(done);
        });
        return handle;
    }

    /// <summary>Loads each address once. The result holds those that could be loaded, in order.</summary>
    public static AssetHandle<IReadOnlyList<T>> LoadAll<T>(IEnumerable<string> addresses) where T : class
    {
        AssetHandle<T>[] loads = [.. addresses.Distinct().Select(Load<T>)];
        return new(Gather(), () => loads.Select(load => load.Progress).DefaultIfEmpty().Average()) { Dependencies = loads };

        async Task<IReadOnlyList<T>?> Gather()
        {
            await Frame.Next();
            await Frame.Until(() => loads.All(load => load.IsDone));
            return [.. loads.Select(load => load.Result).OfType<T>()];
        }
    }

    public static AssetHandle<IReadOnlyList<T>> LoadLabel<T>(string? label) where T : class =>
        LoadAll<T>(Catalog.AddressesOf(label ?? ""));

    /// <summary>Releases the load that gave an asset.</summary>
    public static void Release(object? asset)
    {
        if (asset is not null)
            Open.FirstOrDefault(handle => handle.Holds(asset))?.Release();
    }

    /// <summary>The bytes still to be downloaded for some labels. It throws when the installed content cannot be read.</summary>
    public static Task<long> GetDownloadSize(params IEnumerable<string> labels) => Downloads.Current.Measure(FoldersOf(labels));

    /// <summary>Downloads some labels; the result says whether all of them arrived.</summary>
    public static AssetHandle<bool> Download(params IEnumerable<string> labels) => Downloads.Current.Fetch(FoldersOf(labels));

    internal static void Forget(AssetHandle handle) => Open.Remove(handle);

    private static string[] FoldersOf(IEnumerable<string> labels) =>
        [.. labels.Select(Catalog.FolderOf).OfType<string>().Distinct()];

    private static async Task<T?> Read<T>(string address) where T : class
    {
        try
        {
            var load = Catalog.Locate(address);
            return await Background.Run(() => load?.Invoke() as T);
        }
        catch (Exception error)
        {
            // Damaged content can fail in any way, and whoever waits for it must still get an answer.
            App.Current.Log.Warning($"Could not load {address}: {error.Message}");
            return null;
        }
    }
}
