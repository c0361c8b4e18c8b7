namespace Tobrandel;

/// <summary>Invokes a command once, as soon as a holder has a context.</summary>
public sealed class WaitCommand(Command command, ContextHolder holder) : Component
{
    private readonly Command _command = command;
    private readonly ContextHolder _holder = holder;

    protected override IEnumerable<Component?> Companions => [_command];

    protected override void Start() => After(Wait.Until(() => _holder.Context is not null), _command.Invoke);
}
