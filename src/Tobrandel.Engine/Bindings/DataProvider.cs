namespace Tobrandel.Engine;

/// <summary>
/// A component whose value is worked out at every read. Whoever reads it follows the bindings and bindable values that it reads,
/// so it need only call <see cref="OnValueChanged"/> for a change that is not bindable.
/// </summary>
public abstract class DataProvider<T> : BindingOperator
{
    private readonly Signal _changed = new();

    public T Value
    {
        get
        {
            _changed.Track();
            return AreBindingsInitialized ? Compute() : default!;
        }
    }

    protected abstract T Compute();

    /// <summary>Tells whoever follows the value to read it again.</summary>
    protected void OnValueChanged() => _changed.Notify();

    protected internal override void OnContextChanged() => OnValueChanged();
}

/// <summary>Provides a value read from another component.</summary>
public abstract class Getter<TTarget, T> : DataProvider<T>
{
    public required TTarget Target { get; init; }
}
