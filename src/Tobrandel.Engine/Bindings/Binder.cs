namespace Tobrandel.Engine;

/// <summary>The words that scenes use to follow bindable values.</summary>
public static class Binder
{
    /// <summary>A binding to an expression, which changes with every bindable value that the expression reads.</summary>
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
