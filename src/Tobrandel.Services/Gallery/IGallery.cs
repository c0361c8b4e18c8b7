namespace Tobrandel.Services;

public enum GalleryPermission
{
    Denied,
    Granted,
    ShouldAsk,
}

/// <summary>Where a file went, or was meant to go and why it did not.</summary>
public sealed record SavedFile(string Path, string? Error = null)
{
    public bool Success => Error is null;
}

/// <summary>The device's picture gallery.</summary>
public interface IGallery
{
    GalleryPermission CheckPermission();

    GalleryPermission RequestPermission();

    /// <summary>Stores the bytes as they are, whatever the name's extension says.</summary>
    Task<SavedFile> Save(byte[] bytes, string album, string fileName);

    /// <summary>Stores a picture as PNG. The texture may be disposed as soon as this returns.</summary>
    Task<SavedFile> Save(Texture texture, string album, string fileName);
}
