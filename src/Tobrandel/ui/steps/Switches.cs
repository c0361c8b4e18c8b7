namespace Tobrandel;

/// <summary>Runs one of two steps, chosen by a bound bool.</summary>
public sealed class BooleanSwitchUpdater(
    Binding<bool> booleanChecker,
    VexaUserSystemUpdater? successUpdater,
    VexaUserSystemUpdater? failedUpdater = null) : VexaUserSystemUpdater
{
    private readonly VexaUserSystemUpdater? _successUpdater = successUpdater;
    private readonly VexaUserSystemUpdater? _failedUpdater = failedUpdater;

    public Binding<bool> BooleanChecker => booleanChecker;

    // The binding is read when the step runs rather than followed, so it may look at things that exist only by then.
    protected override IEnumerable<Component?> Companions => [BooleanChecker.Provider, _successUpdater, _failedUpdater];

    public override void OnUpdate() => Perform(Choose());

    private IEnumerable<Wait> Choose()
    {
        yield return Wait.Until(() => BooleanChecker.IsInitialized);
        if ((BooleanChecker.Value ? _successUpdater : _failedUpdater) is { } chosen)
            yield return chosen.Run();
    }
}

/// <summary>Runs one of two steps, chosen by whether the network can be reached.</summary>
public sealed class VexaNetworkConnectSwitch(
    VexaUserSystemUpdater? onConnectUpdater,
    VexaUserSystemUpdater? onDisconnectUpdater,
    bool isWait = true) : VexaUserSystemUpdater
{
    private readonly VexaUserSystemUpdater? _onConnectUpdater = onConnectUpdater;
    private readonly VexaUserSystemUpdater? _onDisconnectUpdater = onDisconnectUpdater;
    private readonly bool _isWait = isWait;

    protected override IEnumerable<Component?> Companions => [_onConnectUpdater, _onDisconnectUpdater];

    public override void OnUpdate()
    {
        var chosen = Device.IsOnline ? _onConnectUpdater : _onDisconnectUpdater;
        if (_isWait)
            Perform(InTurn(chosen));
        else
            Perform(() => chosen?.OnUpdate());
    }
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
