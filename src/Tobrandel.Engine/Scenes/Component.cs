namespace Tobrandel.Engine;

/// <summary>What a <see cref="Node"/> is built from: components and child nodes.</summary>
public interface INodePart;

/// <summary>A piece of behaviour on a node. An error in one of its callbacks is logged and ends only that callback.</summary>
public abstract class Component : INodePart
{
    private Node? _node;
    private List<Routine>? _routines;
    private bool _isAwake;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    public bool IsAttached => _node is not null;

    public bool IsDestroyed => _node?.IsDestroyed == true;

    /// <summary>The component's own switch. Its routines go on while it is off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on a live node.</summary>
    public bool IsLive { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>
    /// Components that this one was given. Those that are on no node yet join this one's node, so that a chain of steps or a
    /// provider can be written inline.
    /// </summary>
    protected internal virtual IEnumerable<Component?> Companions => [];

    /// <summary>Starts a routine that ends early if the node goes inactive. On an inactive node it does not run at all.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Node.IsLive)
            return routine;
        (_routines ??= []).RemoveAll(earlier => !earlier.IsRunning);
        _routines.Add(routine);
        return routine.Start();
    }

    /// <summary>The routine of one wait and one action.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Runs once, when the node is first live.</summary>
    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, in the first frame in which the component is live, after everything created with it has woken.</summary>
    protected virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    /// <summary>Runs every <see cref="Frame.FixedDelta"/> seconds of game time.</summary>
    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void OnAppPause(bool paused)
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs when the node is destroyed, if the component ever woke.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void Attach(Node node) =>
        _node = !_isAwake ? node : throw new InvalidOperationException($"This {GetType().Name} is already at work on a node.");

    internal void Refresh()
    {
        if (_node is null)
            return;
        if (!_node.IsLive)
            _routines?.ForEach(routine => routine.Stop());
        if (_node.IsLive && !_isAwake)
        {
            _isAwake = true;
            App.Guard(this, static component => component.Awake());
        }

        if (IsLive == (Enabled && _node.IsLive))
            return;
        IsLive = !IsLive;
        Stage.Current.NoteLivenessChanged();
        App.Guard(this, IsLive ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void RunStart()
    {
        HasStarted = true;
        App.Guard(this, static component => component.Start());
    }

    internal void RunDestroy()
    {
        if (_isAwake)
            App.Guard(this, static component => component.OnDestroy());
    }
}
