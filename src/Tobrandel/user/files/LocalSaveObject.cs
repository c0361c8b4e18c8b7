namespace Tobrandel.User;

/// <summary>
/// One record in one file. Every operation has finished when it returns, and a failure is a result, not an error.
/// </summary>
public abstract class LocalSaveObject(string path, VexaUserData? data)
{
    public string Path => path;

    public VexaUserData? Data => data;

    public abstract Task<bool> Save();

    /// <summary>Null when no record was read; <see cref="LoadReport"/> knows why.</summary>
    public abstract Task<T?> Load<T>() where T : VexaUserData;

    /// <summary>Makes sure that the file's folder exists.</summary>
    public void FilePathCheck() => Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);

    /// <summary>True when the file is gone, also if it never was there.</summary>
    public Task<bool> Deleate() => Task.FromResult(Disk.Try(() => Device.Disk.Delete(Path)));
}

/// <summary>A file in the binary layout. A save replaces it in one step, and a load sets a damaged one aside.</summary>
public sealed class DefaultLocalSave(string path, VexaUserData? data = null) : LocalSaveObject(path, data)
{
    public static DefaultLocalSave Named(string name, VexaUserData? data = null) =>
        new(App.Current.PersistentDataPath + name, data);

    public override Task<bool> Save() => Task.FromResult(Data is not null && Disk.Try(() =>
    {
        FilePathCheck();
        Device.Disk.Write(Path, FileRecordWriter.Encode(Data));
    }));

    public override Task<T?> Load<T>() where T : class
    {
        T? record = null;
        var outcome = CloudLoadOutcome.Absent;
        var answered = Disk.Try(() =>
        {
            if (Device.Disk.Read(Path, FileRecordReader.MostBytes) is not { } bytes)
                return;
            record = FileRecordReader.Decode<T>(bytes);
            outcome = record is null ? CloudLoadOutcome.Damaged : CloudLoadOutcome.Found;
            if (record is null)
                Device.Disk.SetAside(Path);
        });
        LoadReport.Instance.Note(System.IO.Path.GetFileName(Path), answered ? outcome : CloudLoadOutcome.Failed);
        return Task.FromResult(record);
    }
}
