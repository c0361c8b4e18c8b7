namespace Tobrandel.Tests;

/// <summary>
/// A disk that fails when told to. Files are named without their folder; saved games reach it from other threads.
/// </summary>
public sealed class FaultyDisk : Disk
{
    private readonly List<string> _changes = [];

    public Func<string, bool> FailsToRead { get; set; } = _ => false;

    /// <summary>Covers writing, deleting and setting aside.</summary>
    public Func<string, bool> FailsToWrite { get; set; } = _ => false;

    /// <summary>
    /// The number of changes after which the power goes: the next write stops halfway, and nothing works after it.
    /// </summary>
    public int CutsOffAfter { get; set; } = int.MaxValue;

    public bool IsCutOff { get; private set; }

    /// <summary>The files that were changed, in order.</summary>
    public string[] Changes
    {
        get
        {
            lock (_changes)
                return [.. _changes];
        }
    }

    public static FaultyDisk InstallIn(Player player)
    {
        var disk = new FaultyDisk();
        player.Host.Disk = disk;
        return disk;
    }

    public void Mend() => FailsToRead = FailsToWrite = _ => false;

    public override byte[]? Read(string path, int mostBytes) =>
        FailsToRead(Path.GetFileName(path)) ? throw new IOException("The disk will not read.") : base.Read(path, mostBytes);

    public override void Write(string path, byte[] bytes, bool ownerOnly = false) => Change(
        path,
        () => base.Write(path, bytes, ownerOnly),
        halfway: () => File.WriteAllBytes(path + ".tmp", bytes[..(bytes.Length / 2)]));

    public override void Delete(string path) => Change(path, () => base.Delete(path));

    public override void SetAside(string path) => Change(path, () => base.SetAside(path));

    private void Change(string path, Action change, Action? halfway = null)
    {
        lock (_changes)
        {
            if (!IsCutOff && _changes.Count >= CutsOffAfter)
            {
                IsCutOff = true;
                halfway?.Invoke();
            }

            if (IsCutOff || FailsToWrite(Path.GetFileName(path)))
                throw new IOException("The disk will not write.");
            change();
            _changes.Add(Path.GetFileName(path));
        }
    }
}
