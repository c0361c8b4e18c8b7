namespace Tobrandel.Engine;

/// <summary>Holds the context that a part of the scene shows. Bindings that read through it follow a new context.</summary>
public sealed class ContextHolder(object? context = null) : Component
{
    private readonly Signal _changed = new();
    private object? _context = context;

    /// <summary>Names the kind of context that is held.</summary>
    public string Path { get; set; } = "";

    public object? Context
    {
        get
        {
            _changed.Track();
            return _context;
        }
        set
        {
            _context = value;
            _changed.Notify();
            if (!IsLive)
                return;
            foreach (var beneath in Node.FindAll<BindingOperator>().Where(found => found.IsLive).ToArray())
                App.Guard(beneath.OnContextChanged);
        }
    }

    /// <summary>The context, when it is of that type.</summary>
    public T? Get<T>() where T : class => Context as T;
}
