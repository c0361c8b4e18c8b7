namespace Tobrandel.Engine;

/// <summary>The popups that can be shown by name while this component is enabled.</summary>
public sealed class PopupCatalog : Component
{
    private readonly Dictionary<string, Func<Popup, Node>> _templates = [];

    /// <summary>The template of a name. It is given the popup that it builds the content of.</summary>
    public Func<Popup, Node> this[string name]
    {
        set => _templates[name] = value;
    }

    internal Popup? Create(string name) => _templates.TryGetValue(name, out var build) ? Popup.Create(name, build) : null;

    protected override void OnEnable() => PopupStack.Current.Catalogs.Add(this);

    protected override void OnDisable() => PopupStack.Current.Catalogs.Remove(this);
}
