namespace Tobrandel;

/// <summary>A step that opens a web page.</summary>
public sealed class OpenUrlUpdater : VexaUserSystemUpdater
{
    public required Binding<string?> Url { get; init; }

    protected override IEnumerable<IBinding> Bindings => [Url];

    public override void OnUpdate() => Perform(() => Device.OpenUrl(Url.Value));
}

/// <summary>Runs one of two steps, chosen by whether a bound text is blank.</summary>
public sealed class TextNullCheck(
    Binding<string?> checker,
    VexaUserSystemUpdater? notNullUpdater,
    VexaUserSystemUpdater? nullUpdater = null) : VexaUserSystemUpdater
{
    private readonly VexaUserSystemUpdater? _notNullUpdater = notNullUpdater;
    private readonly VexaUserSystemUpdater? _nullUpdater = nullUpdater;

    public Binding<string?> Checker => checker;

    protected override IEnumerable<Component?> Companions => [Checker.Provider, _notNullUpdater, _nullUpdater];

    public override void OnUpdate() => Perform(InTurn(string.IsNullOrWhiteSpace(Checker.Value) ? _nullUpdater : _notNullUpdater));
}
