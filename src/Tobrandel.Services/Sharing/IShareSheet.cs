namespace Tobrandel.Services;

public enum ShareResult
{
    Unknown,
    Shared,
    NotShared,
}

/// <summary>The system's share sheet.</summary>
public interface IShareSheet
{
    /// <summary>Offers something to the player. The request's callback gets the outcome, once and in a later frame.</summary>
    void Share(ShareRequest request);
}

/// <summary>A picture file that is still being encoded or read.</summary>
public sealed record SharedPicture(string Name, Task<byte[]> Bytes)
{
    /// <summary>The texture may be disposed as soon as this returns.</summary>
    public static SharedPicture Of(Texture texture, string name) => new(name, texture.EncodePngInBackground());

    /// <summary>Null when the file cannot be read.</summary>
    public static SharedPicture? FromFile(string path)
    {
        byte[]? bytes = null;
        Disk.Try(() => bytes = Device.Disk.Read(path));
        return bytes is null ? null : new(Path.GetFileName(path), Task.FromResult(bytes));
    }
}

public sealed record ShareRequest(string Subject, string Text, string Url)
{
    public SharedPicture? Picture { get; init; }

    /// <summary>The package of the app to go straight to; null lets the player choose.</summary>
    public string? TargetPackage { get; init; }

    public string? TargetActivity { get; init; }

    /// <summary>Is given the result, and the name of what the player shared with.</summary>
    public Action<ShareResult, string?>? Callback { get; init; }
}
