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

/// <summary>The words that scenes use to follow bindable values.</summary>
public static class Binder
{
    /// <summary>A binding to an expression; it changes whenever a bindable value that the expression reads is published.</summary>
    public static Binding<T> Bind<T>(Func<T> read) => new(read);

    /// <summary>A component that runs an action when it is enabled, and again whenever something it read changes.</summary>
    public static Component Watch(Action show) => new Effect(show, null);

    /// <summary>A component that hands a binding's value to an action, at once and on every change.</summary>
    public static Component Watch<T>(Binding<T> binding, Action<T> show) => new Effect(
        () =>
        {
            if (!binding.IsInitialized)
                return;
            var value = binding.Value;
            App.Guard(value, show);
        },
        binding.Provider);

    /// <summary>Shows a node only while a condition holds. Say it before the node is given a parent.</summary>
    public static Node ShownWhen(this Node node, Binding<bool> condition)
    {
        node.Active = false;
        node.Sentinel = Watch(condition, shown => node.Active = shown);
        return node;
    }

    /// <inheritdoc cref="ShownWhen(Node, Binding{bool})"/>
    public static Node ShownWhen(this Node node, Func<bool> condition) => node.ShownWhen(Bind(condition));

    private sealed class Effect(Action run, Component? provider) : Component
    {
        private Watcher? _watcher;

        protected internal override IEnumerable<Component?> Companions => [provider];

        protected override void OnEnable()
        {
            _watcher = new Watcher(run);

            // The first run may itself have hidden the node.
            if (!IsLive)
                _watcher.Dispose();
        }

        protected override void OnDisable() => _watcher?.Dispose();
    }
}
