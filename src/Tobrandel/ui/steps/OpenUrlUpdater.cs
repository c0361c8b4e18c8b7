namespace Tobrandel;

/// <summary>A step that opens a page. It ends at once, whether or not a browser takes the page.</summary>
public sealed class OpenUrlUpdater : VexaUserSystemUpdater
{
    public required Binding<string?> Url { get; init; }

    protected override IEnumerable<IBinding> Bindings => [Url];

    public override void OnUpdate() => Perform(() => Open(Url.Value));

    /// <summary>Opens a page, and tells the player when nothing could show it: a link that does nothing looks broken.</summary>
    public static void Open(string? url) => Opening(url).Forget();

    private static async Task Opening(string? url)
    {
        if (!await Device.OpenUrl(url))
            Notices.Tell(Texts.LinkNotOpened);
    }
}
