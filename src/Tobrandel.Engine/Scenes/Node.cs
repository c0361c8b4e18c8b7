namespace Tobrandel.Engine;

/// <summary>
/// An object of the scene: a rectangle with components and children. A tree is built first and comes alive when it is put under
/// a live node, so a template is simply a function that builds one.
/// </summary>
public sealed partial class Node : INodePart
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isRoot;

    public Node(params IEnumerable<INodePart?> parts) => With(parts);

    public Node(string name, params IEnumerable<INodePart?> parts)
        : this(parts) => Name = name;

    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>The children, from back to front.</summary>
    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch. Changing it runs the callbacks of everything beneath before it returns.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshLiveness();
        }
    } = true;

    /// <summary>Whether the node is on the stage, and it and all its ancestors are active.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A component that switches this node, and so has to live on the parent. It moves there when the node is added.</summary>
    internal Component? Sentinel { get; set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set => Parent?.Insert(value, this);
    }

    /// <summary>The parent, its parent, and so on up to the root.</summary>
    public IEnumerable<Node> Ancestors => Parent?.SelfAndAncestors ?? [];

    public IEnumerable<Node> SelfAndAncestors
    {
        get
        {
            for (var node = this; node is not null; node = node.Parent)
                yield return node;
        }
    }

    /// <summary>Adds components and children in order. Nulls are skipped, so a part can be optional.</summary>
    public Node With(params IEnumerable<INodePart?> parts)
    {
        foreach (var part in parts)
        {
            if (part is Node child)
                Add(child);
            else if (part is Component component)
                Add(component);
        }

        return this;
    }

    /// <summary>Puts a node in front of the other children, taking it from its former parent.</summary>
    public Node Add(Node child) => Insert(int.MaxValue, child);

    public Node Insert(int index, Node child)
    {
        child.Parent?._children.Remove(child);
        _children.Insert(Math.Clamp(index, 0, _children.Count), child);
        child.Parent = this;
        InvalidateLayout();
        if (child.Sentinel is { IsAttached: false } sentinel)
            Add(sentinel);
        child.RefreshLiveness();
        return child;
    }

    /// <summary>Adds a component. One that joined another node as a companion, and has not woken yet, moves here.</summary>
    public T Add<T>(T component) where T : Component
    {
        var former = component.IsAttached ? component.Node : null;
        component.Attach(this);
        former?._components.Remove(component);
        _components.Add(component);
        foreach (var companion in component.Companions)
        {
            if (companion is { IsAttached: false })
                Add(companion);
        }

        component.Refresh();
        return component;
    }

    /// <summary>Takes the node out of its parent, keeping it whole for later use.</summary>
    public void Detach()
    {
        Parent?._children.Remove(this);
        Parent = null;
        RefreshLiveness();
    }

    /// <summary>Ends the node and everything beneath it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        var doomed = Descendants(includeInactive: true).ToList();
        doomed.ForEach(node => node.IsDestroyed = true);
        Sentinel?.Enabled = false;
        Detach();
        foreach (var component in doomed.SelectMany(node => node._components).ToArray())
            component.RunDestroy();
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    /// <summary>The first component of that type on this very node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the scene must have put there.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"The node '{Name}' has no {typeof(T).Name}.");

    public T? FindAbove<T>() where T : class => SelfAndAncestors.Select(node => node.Get<T>()).FirstOrDefault(found => found is not null);

    /// <summary>The first component of that type on this node or beneath it, active or not.</summary>
    public T? Find<T>() where T : class => FindAll<T>(includeInactive: true).FirstOrDefault();

    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Descendants(includeInactive).SelectMany(node => node._components).OfType<T>();

    /// <summary>This node and all beneath it, in drawing order.</summary>
    public IEnumerable<Node> Descendants(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (!includeInactive && !node.Active)
                continue;
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    public override string ToString() => string.Join('/', SelfAndAncestors.Reverse().Select(node => node.Name).Where(name => name != ""));

    internal static Node CreateRoot() => new() { _isRoot = true, IsLive = true };

    private void RefreshLiveness()
    {
        // Every flag is settled before any callback runs, so that a callback can rely on the rest of its tree.
        var affected = new List<Component>();
        Settle(affected);
        affected.ForEach(component => component.Refresh());
    }

    private void Settle(List<Component> affected)
    {
        if (IsLive == (Active && !IsDestroyed && (_isRoot || Parent?.IsLive == true)))
            return;
        IsLive = !IsLive;
        Stage.Current.InvalidateLayout();
        affected.AddRange(_components);
        foreach (var child in _children)
            child.Settle(affected);
    }
}
