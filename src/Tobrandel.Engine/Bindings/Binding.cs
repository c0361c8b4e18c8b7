namespace Tobrandel.Engine;

/// <summary>The part of a <see cref="Binding{T}"/> that does not depend on its type.</summary>
public interface IBinding
{
    /// <summary>False while the provider behind the binding has not woken.</summary>
    bool IsInitialized { get; }

    Component? Provider { get; }

    /// <summary>Makes the running <see cref="Watcher"/> follow the value.</summary>
    void Track();
}

/// <summary>Where a component gets a value from: a constant, a provider, or an expression over bindable values.</summary>
public sealed class Binding<T>(Func<T> read, BindingOperator? provider = null) : IBinding
{
    /// <summary>The current value, worked out afresh.</summary>
    public T Value => read();

    public bool IsInitialized => provider?.IsInitialized ?? true;

    public Component? Provider => provider;

    public static implicit operator Binding<T>(T constant) => new(() => constant);

    public static implicit operator Binding<T>(DataProvider<T> source) => new(() => source.Value, source);

    public static implicit operator Binding<T>(Bindable<T> source) => new(() => source.Value);

    /// <summary>A binding to something worked out from this one's value.</summary>
    public Binding<TResult> Select<TResult>(Func<T, TResult> convert) => new(() => convert(Value), provider);

    public void Track()
    {
        if (IsInitialized)
            _ = Value;
    }
}
