using System.Collections;

namespace Tobrandel.Engine;

/// <summary>
/// Listeners that a scene can wire in an initialiser: <c>Clicked = { Save }</c>. They run in order, may unsubscribe while being
/// called, and an error in one does not reach the others.
/// </summary>
public abstract class Listeners<TListener> : IEnumerable<TListener> where TListener : Delegate
{
    private TListener[] _listeners = [];

    public void Add(TListener listener) => _listeners = [.. _listeners, listener];

    public void Remove(TListener listener) => _listeners = [.. _listeners.Where(other => !other.Equals(listener))];

    public void Clear() => _listeners = [];

    public IEnumerator<TListener> GetEnumerator() => _listeners.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected void Raise(Action<TListener> call)
    {
        foreach (var listener in _listeners)
            App.Guard(listener, call);
    }
}

/// <inheritdoc/>
public class SceneEvent : Listeners<Action>
{
    public void Invoke() => Raise(static listener => listener());
}

/// <inheritdoc/>
public class SceneEvent<T> : Listeners<Action<T>>
{
    public void Invoke(T value) => Raise(listener => listener(value));

    /// <summary>Listens for the next raising only.</summary>
    public void AddOnce(Action<T> listener)
    {
        Add(Hear);

        void Hear(T value)
        {
            Remove(Hear);
            listener(value);
        }
    }
}

/// <inheritdoc/>
public class SceneEvent<T1, T2> : Listeners<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second) => Raise(listener => listener(first, second));

    /// <inheritdoc cref="SceneEvent{T}.AddOnce"/>
    public void AddOnce(Action<T1, T2> listener)
    {
        Add(Hear);

        void Hear(T1 first, T2 second)
        {
            Remove(Hear);
            listener(first, second);
        }
    }
}
