namespace Tobrandel;

/// <summary>Shows one of several pages. Unless told otherwise it goes back to the first when it is disabled.</summary>
public sealed class ChildComponentController(Node[] components, bool isReset = true) : Component
{
    private readonly Node[] _components = components;
    private readonly bool _isReset = isReset;

    public IReadOnlyList<Node> Components => _components;

    /// <summary>The chosen page is switched off and on again even if it was showing, so that it starts afresh.</summary>
    public void SetChildComponent(int index)
    {
        foreach (var (position, page) in _components.Index())
        {
            page.Active = false;
            page.Active = position == index;
        }
    }

    protected override void OnDisable()
    {
        if (!_isReset)
            return;
        foreach (var (position, page) in _components.Index())
            page.Active = position == 0;
    }
}

/// <summary>Opens a page when a toggle, by default its node's own, is switched on.</summary>
public sealed class ParentComponent(ChildComponentController child, int index, Toggle? toggle = null) : Component
{
    private readonly Toggle? _toggle = toggle;
    private readonly int _index = index;

    private Toggle Toggle => _toggle ?? Node.Require<Toggle>();

    public void SetChild(bool isOn)
    {
        if (isOn)
            child.SetChildComponent(_index);
    }

    protected override void OnEnable() => Toggle.Changed.Add(SetChild);

    protected override void OnDisable() => Toggle.Changed.Remove(SetChild);
}

/// <summary>Switches on the toggle of the panel that a snapping view, by default its node's own, is heading for.</summary>
public sealed class MiddleCategoryScroll(SnapScroll? scroll = null) : Component
{
    public void ChangedPanel()
    {
        var view = scroll ?? Node.Require<SnapScroll>();
        view.Panels[view.TargetPanel].Require<Toggle>().IsOn = true;
    }
}
