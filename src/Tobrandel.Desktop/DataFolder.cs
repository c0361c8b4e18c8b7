namespace Tobrandel.Desktop;

internal static class DataFolder
{
    /// <summary>Keeps other copies of the game out of a folder until the result is disposed or the process dies.</summary>
    public static IDisposable Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, $"probe-{Environment.ProcessId}"), 0, FileOptions.DeleteOnClose).Dispose();
            return Lock(folder);
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            throw new LaunchException($"{Game.Title} cannot save in {folder}; choose another with --data-dir. {error.Message}");
        }
    }

    private static FileStream Lock(string folder)
    {
        try
        {
            return File.Open(Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new LaunchException($"{Game.Title} is already running on {folder}.");
        }
    }
}
