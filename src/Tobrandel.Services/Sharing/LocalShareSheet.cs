using System.Text;

namespace Tobrandel.Services;

/// <summary>A share sheet for a machine with no apps to share with: it offers the clipboard and a file.</summary>
public sealed class LocalShareSheet(IGallery gallery, string album) : IShareSheet
{
    /// <summary>Raised for the game to show the choices.</summary>
    public SceneEvent<ShareOffer> Opened { get; } = [];

    public void Share(ShareRequest request) => Opened.Invoke(new(request, gallery, album));
}

/// <summary>One showing of the sheet. Only its first answer counts.</summary>
public sealed class ShareOffer(ShareRequest request, IGallery gallery, string album)
{
    private bool _isAnswered;

    public ShareRequest Request => request;

    /// <summary>What is shared when there is no picture.</summary>
    public string Words => string.Join('\n', new[] { request.Text, request.Url }.Where(line => line.Length > 0));

    public Task<bool> Copy() => Answer("Clipboard", async () =>
    {
        if (request.Picture is { } picture)
            return App.Current.Host.CopyPicture(await picture.Bytes);
        Device.ClipboardText = Words;
        return true;
    });

    public Task<bool> Save() => Answer("File", async () =>
    {
        var (bytes, name) = request.Picture is { } picture
            ? (await picture.Bytes, Path.HasExtension(picture.Name) ? picture.Name : picture.Name + ".png")
            : (Encoding.UTF8.GetBytes(Words), album + ".txt");
        return (await gallery.Save(bytes, album, name)).Success;
    });

    public void Cancel() => Answer(null, () => Task.FromResult(false)).Forget();

    private async Task<bool> Answer(string? target, Func<Task<bool>> deliver)
    {
        if (_isAnswered)
            return false;
        _isAnswered = true;
        await Frame.Next();
        var isShared = await deliver();
        request.Callback?.Invoke(isShared ? ShareResult.Shared : ShareResult.NotShared, target);
        return isShared;
    }
}
