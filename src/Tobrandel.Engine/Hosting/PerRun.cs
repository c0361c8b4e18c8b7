namespace Tobrandel.Engine;

/// <summary>One object of each type for the length of a run. It backs every <c>Instance</c>, in place of a static.</summary>
public static class PerRun
{
    /// <summary>The run's object of that type, made on first use.</summary>
    public static T Get<T>() where T : class, new() => Get(static () => new T());

    /// <inheritdoc cref="Get{T}()"/>
    public static T Get<T>(Func<T> create) where T : class => Find<T>() ?? Set(create());

    public static T? Find<T>() where T : class => (T?)App.Current.Store.GetValueOrDefault(typeof(T));

    /// <summary>The run's object of that type, which start-up must have set.</summary>
    public static T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"This run has no {typeof(T).Name}.");

    /// <summary>Keeps an object for the run. A disposable one is disposed when the run ends.</summary>
    public static T Set<T>(T value) where T : class
    {
        App.Current.Store[typeof(T)] = value;
        return value;
    }

    /// <summary>Makes a component the run's one of its type; a second one destroys its own node and gets false.</summary>
    public static bool Claim<T>(T component) where T : Component
    {
        if (Get(() => component) == component)
            return true;
        component.Node.Destroy();
        return false;
    }
}
