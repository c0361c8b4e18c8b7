using System.Collections.Concurrent;
using System.Reflection;

namespace Tobrandel.Engine;

/// <summary>Everything that is alive in a run, in four layers from back to front.</summary>
public sealed class Stage
{
    private static readonly ConcurrentDictionary<(Type, string), bool> Overrides = new();

    private Component[]? _live;
    private Component[]? _updating;
    private Component[]? _fixedUpdating;
    private bool _mayHaveNewcomers;
    private bool _isLaidOut;

    public static Stage Current => App.Current.Stage;

    /// <summary>Raised every frame just before the last layout.</summary>
    public event Action? Preparing;

    public Node Root { get; } = Node.CreateRoot();

    /// <summary>Nodes that outlive every scene.</summary>
    public Node Kept => Layer(0);

    public Node Scenes => Layer(1);

    public Node Popups => Layer(2);

    /// <summary>Over everything, and kept across scenes: notices, system sheets, the sparkle of a touch.</summary>
    public Node Overlay => Layer(3);

    /// <summary>The first live component of that type anywhere.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class => Current.Root.FindAll<T>(includeInactive);

    /// <summary>Brings every rectangle up to date. The frame does this itself; call it to read a size that has just changed.</summary>
    public void LayOut()
    {
        if (_isLaidOut)
            return;
        _isLaidOut = true;
        Root.Place(Vector2.Zero, Screen.Size);
    }

    internal void InvalidateLayout() => _isLaidOut = false;

    internal void NoteLivenessChanged() => (_live, _updating, _fixedUpdating, _mayHaveNewcomers) = (null, null, null, true);

    internal void StartNewcomers()
    {
        while (_mayHaveNewcomers)
        {
            _mayHaveNewcomers = false;
            LayOut();
            foreach (var component in Live())
            {
                if (component is { IsLive: true, HasStarted: false })
                    component.RunStart();
            }
        }
    }

    internal void Broadcast(Action<Component> callback) => Broadcast(Live(), callback);

    // Most components do nothing every frame, and a screen at rest would spend most of its frame calling them for nothing.
    internal void Update() =>
        Broadcast(_updating ??= Overriding(nameof(Component.Update)), static component => component.Update());

    internal void FixedUpdate() =>
        Broadcast(_fixedUpdating ??= Overriding(nameof(Component.FixedUpdate)), static component => component.FixedUpdate());

    internal void PrepareToDraw()
    {
        if (Preparing is { } preparing)
            App.Guard(preparing);
        LayOut();
    }

    private static void Broadcast(Component[] components, Action<Component> callback)
    {
        foreach (var component in components)
        {
            if (component is { IsLive: true, HasStarted: true })
                App.Guard(component, callback);
        }
    }

    private static bool IsOverridden(Type type, string method) => Overrides.GetOrAdd((type, method), static key =>
        key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component));

    private Component[] Live() => _live ??= [.. Root.FindAll<Component>()];

    private Component[] Overriding(string method) => [.. Live().Where(component => IsOverridden(component.GetType(), method))];

    private Node Layer(int index)
    {
        while (Root.Children.Count <= index)
            Root.Add(new Node());
        return Root.Children[index];
    }
}
