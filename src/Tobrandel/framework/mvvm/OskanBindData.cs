namespace OskanWork.MVVM;

/// <summary>A value that is registered under a path from its creation until it is disposed.</summary>
public abstract class OskanBindData : OskanDataCenter, IDisposable
{
    private readonly List<OskanActiveBinder> _binders = [];

    protected OskanBindData(string path) => AddProperty(Path = path, this);

    public string Path { get; }

    public OskanActiveBinder[] BindList => [.. _binders];

    public virtual void BindData(OskanActiveBinder binder) => _binders.Add(binder);

    public virtual void UnBindData(OskanActiveBinder binder) => _binders.Remove(binder);

    /// <summary>Hands the value to every binder again.</summary>
    public abstract void Refresh();

    public void Dispose()
    {
        // A latecomer never held the path, and must not take it from the value that does.
        if (GetBindData(Path) == this)
            RemoveProperty(Path);
        GC.SuppressFinalize(this);
    }
}

public sealed class OskanBindProperty<T>(string path, T? first = default) : OskanBindData(path)
{
    public T? Value
    {
        get;
        set
        {
            if (field?.Equals(value) == true)
                return;
            field = value;
            Refresh();
        }
    } = first;

    public override void BindData(OskanActiveBinder binder)
    {
        base.BindData(binder);
        binder.OnChange(Value);
    }

    public override void Refresh()
    {
        foreach (var binder in BindList)
            binder.OnChange(Value);
    }
}
