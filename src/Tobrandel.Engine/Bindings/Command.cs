namespace Tobrandel.Engine;

/// <summary>A call to the context of the nearest <see cref="ContextHolder"/>, for a scene to wire to an event.</summary>
public sealed class Command : Component
{
    private readonly Action<ContextHolder> _call;

    private Command(Action<ContextHolder> call) => _call = call;

    /// <summary>A command that does nothing while the holder has no context of that type.</summary>
    public static Command For<TContext>(Action<TContext> call) => new(holder =>
    {
        if (holder.Context is TContext context)
            call(context);
    });

    public void Invoke()
    {
        if (Node.FindAbove<ContextHolder>() is { } holder)
            _call(holder);
    }
}
