using System.Runtime.CompilerServices;

namespace Tobrandel.Engine;

/// <summary>
/// State that screens follow. A property is bindable when it is written
/// <c>public int Gem { get => Read(field); set => Publish(ref field, value); }</c>.
/// Every write is published, also of an equal value.
/// </summary>
public abstract class BindableContext
{
    private Dictionary<string, Signal>? _signals;

    /// <summary>Whether a dotted path of public properties leads to one that can be written.</summary>
    public bool Resolves(string path) => Resolve(path) is not null;

    /// <summary>Writes the property at a dotted path. A path that leads nowhere is ignored.</summary>
    public void SetValue(string path, object? value) => Resolve(path)?.Invoke(value);

    protected T Read<T>(T value, [CallerMemberName] string path = "")
    {
        if (Watcher.Reading is null)
            return value;
        if (!(_signals ??= []).TryGetValue(path, out var signal))
            _signals[path] = signal = new Signal();
        signal.Track();
        return value;
    }

    protected void Publish<T>(ref T field, T value, [CallerMemberName] string path = "")
    {
        field = value;
        Publish(path);
    }

    /// <summary>Announces a property whose value changed from within, such as a list.</summary>
    protected void Publish(string path) => _signals?.GetValueOrDefault(path)?.Notify();

    private Action<object?>? Resolve(string path)
    {
        var names = path.Split('.');
        var owner = names[..^1].Aggregate((object?)this, (found, name) => found?.GetType().GetProperty(name)?.GetValue(found));
        return owner?.GetType().GetProperty(names[^1]) is { SetMethod.IsPublic: true } property
            ? value => property.SetValue(owner, value)
            : null;
    }
}

/// <summary>One bindable value, for state that belongs to a screen.</summary>
public sealed class Bindable<T>(T initial) : BindableContext
{
    public T Value { get => Read(field); set => Publish(ref field, value); } = initial;
}
