namespace OskanWork.MVVM;

/// <summary>Receives the value at a path for as long as it is enabled.</summary>
public class OskanActiveBinder(string path) : Component
{
    private readonly string _path = path;

    public string Path => _path;

    /// <summary>The last value received.</summary>
    public object? Value { get; private set; }

    public virtual void OnChange(object? value) => Value = value;

    public void Refresh() => OskanDataCenter.GetBindData(Path)?.Refresh();

    protected override void OnEnable() => OskanDataCenter.Bind(Path, this);

    protected override void OnDisable() => OskanDataCenter.UnBind(Path, this);
}

/// <summary>Marks the node that a group of binders belongs to.</summary>
public class OskanDataContext : Component;
