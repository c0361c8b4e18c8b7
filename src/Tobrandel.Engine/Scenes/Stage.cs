namespace Tobrandel.Engine;

/// <summary>Everything that is alive in a run, in four layers from back to front.</summary>
public sealed class Stage
{
    private Component[]? _live;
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

    internal void NoteLivenessChanged() => (_live, _mayHaveNewcomers) = (null, true);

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

    internal void Broadcast(Action<Component> callback)
    {
        foreach (var component in Live())
        {
            if (component is { IsLive: true, HasStarted: true })
                App.Guard(component, callback);
        }
    }

    internal void PrepareToDraw()
    {
        if (Preparing is { } preparing)
            App.Guard(preparing);
        LayOut();
    }

    private Component[] Live() => _live ??= [.. Root.FindAll<Component>()];

    private Node Layer(int index)
    {
        while (Root.Children.Count <= index)
            Root.Add(new Node());
        return Root.Children[index];
    }
}
