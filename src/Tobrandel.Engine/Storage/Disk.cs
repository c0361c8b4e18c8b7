namespace Tobrandel.Engine;

/// <summary>Whole-file reads and writes that never leave half a file. Tests override it to make them fail.</summary>
public class Disk
{
    private const string DraftExtension = ".tmp";

    /// <summary>Whether an error is the file system's doing rather than a bug.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Runs file operations and says whether the file system allowed them.</summary>
    public static bool Try(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception error) when (IsFailure(error))
        {
            return false;
        }
    }

    /// <summary>The file's bytes, or null when it does not exist. Other failures throw: unreadable is not absent.</summary>
    /// <param name="path">The file.</param>
    /// <param name="mostBytes">
    /// The most that the caller can use. A longer file is read only as far as its first <paramref name="mostBytes"/> + 1 bytes,
    /// which is enough to tell that it is too long.
    /// </param>
    public virtual byte[]? Read(string path, int mostBytes = int.MaxValue)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            var bytes = new byte[Math.Min(file.Length, mostBytes + 1L)];
            file.ReadExactly(bytes);
            return bytes;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Replaces the file in one step, after the new bytes have reached the disk.</summary>
    public virtual void Write(string path, byte[] bytes, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = path + DraftExtension;
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var file = new FileStream(draft, options))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (IsFailure(error))
        {
            // On a full disk the draft would only take the room that the next attempt needs.
            Try(() => File.Delete(draft));
            throw;
        }

        FlushFolder(Path.GetDirectoryName(path)!);
    }

    /// <summary>
    /// Deletes the drafts in a folder, which a write cut short by a crash or a power cut left behind. Only while nothing else
    /// writes there: at the start, when the folder is the run's alone.
    /// </summary>
    public static void RemoveDrafts(string folder)
    {
        foreach (var draft in Directory.EnumerateFiles(folder, "*" + DraftExtension, new EnumerationOptions()))
            File.Delete(draft);
    }

    /// <summary>Makes a rename in the folder survive a power cut, which on Unix needs the folder itself flushed.</summary>
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var handle = Posix.Open(folder, 0);
        if (handle < 0)
            return;
        Posix.Sync(handle);
        Posix.Close(handle);
    }

    public virtual void Delete(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>Moves a damaged file out of the way, under a name that no earlier one has.</summary>
    public virtual void SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        File.Move(path, aside);
    }
}
