namespace OskanWork.MVVM;

/// <summary>The registry of values that binders find by path.</summary>
public class OskanDataCenter
{
    private static Dictionary<string, OskanBindData> DataPool => PerRun.Get<Dictionary<string, OskanBindData>>();

    /// <summary>The first value registered under a path keeps it.</summary>
    public static void AddProperty(string path, OskanBindData data) => DataPool.TryAdd(path, data);

    public static void RemoveProperty(string path) => DataPool.Remove(path);

    public static OskanBindData? GetBindData(string path) => DataPool.GetValueOrDefault(path);

    public static void Bind(string path, OskanActiveBinder binder) => GetBindData(path)?.BindData(binder);

    public static void UnBind(string path, OskanActiveBinder binder) => GetBindData(path)?.UnBindData(binder);
}
