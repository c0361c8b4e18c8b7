namespace Tobrandel;

/// <summary>A step that opens a web page.</summary>
public sealed class OpenUrlUpdater : VexaUserSystemUpdater
{
    public required Binding<string?> Url { get; init; }

    protected override IEnumerable<IBinding> Bindings => [Url];

    public override void OnUpdate() => Perform(() => Device.OpenUrl(Url.Value));
}
