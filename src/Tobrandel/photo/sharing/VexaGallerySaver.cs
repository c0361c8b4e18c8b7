/*
 * Saves its Texture when the updater runs, or a given texture through OnSaveGallery. A missing
 * texture or a refused permission ends the step quietly.
 */
using System.Globalization;

namespace Tobrandel;

/// <summary>A step that saves a texture into an album, if the player allows it.</summary>
public sealed class VexaGallerySaver(string albumName) : VexaUserSystemUpdater
{
    private readonly string _albumName = albumName;

    public Texture? Texture { get; set; }

    public override void OnUpdate() => Perform(() => OnSaveGallery(Texture));

    public void OnSaveGallery(Texture? texture)
    {
        var gallery = PerRun.Require<IGallery>();
        // The texture is checked first, so the player is not asked for permission when there is
        // nothing to save.
        if (texture is null || !MayWrite(gallery))
            return;
        var time = Clock.LocalNow.ToString("dd-MM-yyyy-HH-mm-ss", CultureInfo.InvariantCulture);
        // The {0} is not filled in here but handed to the gallery as it stands. Nothing waits for
        // the save, so the step does not learn how it ended.
        gallery.Save(texture, _albumName, "Tobrandel_" + time + "{0}.png").Forget();
    }

    /// <summary>
    /// Only ShouldAsk brings up a request, and then any answer but Denied will do. Without a
    /// request, only Granted counts.
    /// </summary>
    private static bool MayWrite(IGallery gallery) => gallery.CheckPermission() switch
    {
        GalleryPermission.ShouldAsk => gallery.RequestPermission() != GalleryPermission.Denied,
        var answer => answer == GalleryPermission.Granted,
    };
}
