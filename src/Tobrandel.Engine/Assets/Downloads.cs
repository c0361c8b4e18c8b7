/*
 * Measure and Fetch compare installed folders with their copies byte by byte in background work,
 * and afterwards record the whole ones in a shared set. PathOf only consults that set, so a copy
 * left by an earlier run is not read until one of the two has checked it.
 */
namespace Tobrandel.Engine;

/// <summary>Stands in for a content server: a download copies a folder of the installed content to the data folder.</summary>
public sealed class Downloads
{
    private readonly IHost _host = App.Current.Host;
    /// <summary>
    /// Folders whose copy was found or made whole in this run.
    /// </summary>
    private readonly HashSet<string> _current = [];

    public static Downloads Current => PerRun.Get<Downloads>();

    /// <summary>Where to read a content file: the downloaded copy once it is known to be whole, else the installed one.</summary>
    public string PathOf(string file) =>
        _current.Any(folder => file.StartsWith(folder + '/', StringComparison.Ordinal)) ? Downloaded(file) : Installed(file);

    internal async Task<long> Measure(string[] folders)
    {
        var missing = await Background.Run(() => Array.ConvertAll(folders, folder => IsCurrent(folder) ? 0 : SizeOf(folder)));
        // Every folder asked about is judged afresh, so one that no longer matches goes back to
        // its installed files; other folders keep their standing.
        _current.ExceptWith(folders);
        _current.UnionWith(folders.Where((_, i) => missing[i] == 0));
        return missing.Sum();
    }

    internal AssetHandle<bool> Fetch(string[] folders)
    {
        var (copied, total) = (0L, 0L);
        // With nothing to copy the total stays 0, and the guard avoids dividing by it; the handle
        // itself reports 1 once done.
        return new(Run(), () => total == 0 ? 0 : (float)copied / total);

        async Task<bool> Run()
        {
            var arrived = await Background.Run(() => Disk.Try(() =>
            {
                var missing = Array.FindAll(folders, folder => !IsCurrent(folder));
                total = missing.Sum(SizeOf);
                Array.ForEach(missing, folder => Copy(folder, bytes => copied += bytes));
            }));
            // After a failure no folder is added, but those already copied whole pass IsCurrent
            // next time and are not copied again.
            if (arrived)
                _current.UnionWith(folders);
            return arrived;
        }
    }

    private string Installed(string path) => Path.Combine(_host.ContentFolder, path);

    private string Downloaded(string path) => Path.Combine(_host.DataFolder, "content", path);

    /// <summary>
    /// Paths are relative to the folder, so the same one can be joined to the installed or the
    /// downloaded root.
    /// </summary>
    private IEnumerable<string> FilesOf(string folder) => Directory
        .EnumerateFiles(Installed(folder), "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(Installed(folder), file));

    private long SizeOf(string folder) => FilesOf(folder).Sum(file => new FileInfo(Path.Combine(Installed(folder), file)).Length);

    // The bytes are compared, which finds new content and a damaged copy alike.
    private bool IsCurrent(string folder) => FilesOf(folder).All(file =>
        Path.Combine(Downloaded(folder), file) is var copy
        && File.Exists(copy)
        && File.ReadAllBytes(copy).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(Installed(folder), file))));

    private void Copy(string folder, Action<int> copied)
    {
        // The draft keeps a half-written copy out of the target; a leftover one is cleared at the
        // next attempt.
        var (target, draft) = (Downloaded(folder), Downloaded(folder) + ".partial");
        Clear(draft);
        foreach (var file in FilesOf(folder))
        {
            var bytes = File.ReadAllBytes(Path.Combine(Installed(folder), file));
            _host.Disk.Write(Path.Combine(draft, file), bytes);
            copied(bytes.Length);
        }

        // Directory.Move fails if the target exists, so the old copy goes first, and only once the
        // draft is complete.
        Clear(target);
        Directory.Move(draft, target);

        static void Clear(string path)
        {
            if (Directory.Exists(path))
                Directory.Delete(path, recursive: true);
        }
    }
}
