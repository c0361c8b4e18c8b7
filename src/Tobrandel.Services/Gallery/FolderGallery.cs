/*
 * Saves pictures in the background under names that are still free. Both public Save methods lead
 * to the private one, which awaits the bytes, has Write store them on a background thread and then
 * raises Finished. Disk failures come back as a SavedFile with an error, while other exceptions
 * reach the caller through the task.
 */
namespace Tobrandel.Services;

/// <summary>A gallery whose albums are folders in the player's pictures folder. It never overwrites a file.</summary>
public sealed class FolderGallery : IGallery
{
    private readonly Lock _naming = new();
    /// <summary>
    /// Saves under way; the game's quit is held while this is above zero.
    /// </summary>
    private int _pending;

    public FolderGallery() => App.Current.HoldQuitWhile(() => _pending > 0);

    /// <summary>Raised after every save, good or bad, so that the player can be told.</summary>
    public SceneEvent<SavedFile> Finished { get; } = [];

    public GalleryPermission CheckPermission() => GalleryPermission.Granted;

    public GalleryPermission RequestPermission() => GalleryPermission.Granted;

    public Task<SavedFile> Save(byte[] bytes, string album, string fileName) => Save(Task.FromResult(bytes), album, fileName);

    public Task<SavedFile> Save(Texture texture, string album, string fileName) =>
        Save(texture.EncodePngInBackground(), album, fileName);

    private async Task<SavedFile> Save(Task<byte[]> content, string album, string fileName)
    {
        // Read before the first await, so the save keeps the disk and folder that were current
        // when it was asked for.
        var (disk, wanted) = (Device.Disk, Path.Combine(App.Current.Host.PicturesFolder, album, fileName));
        _pending++;
        try
        {
            var bytes = await content;
            var saved = await Background.Run(() => Write(disk, wanted, bytes));
            Finished.Invoke(saved);
            return saved;
        }
        finally
        {
            _pending--;
        }
    }

    private SavedFile Write(Disk disk, string wanted, byte[] bytes)
    {
        // Finding a free name and writing to it must be one step, or two saves at once could pick
        // the same name.
        using var oneAtATime = _naming.EnterScope();
        var path = wanted;
        // With a.png and a_2.png taken, this gives a_3.png.
        for (var number = 2; Path.Exists(path); number++)
            path = $"{Path.ChangeExtension(wanted, null)}_{number}{Path.GetExtension(wanted)}";
        try
        {
            disk.Write(path, bytes);
            return new(path);
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            return new(path, error.Message);
        }
    }
}
