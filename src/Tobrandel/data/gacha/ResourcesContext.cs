namespace Tobrandel;

/// <summary>Something that a reward can be shown as.</summary>
public abstract class ResourcesContext(Sprite? icon) : BindableContext
{
    public Sprite? Icon { get; } = icon;

    /// <summary>Reads a file whose columns are a type, a name and the address of an icon.</summary>
    internal static async Task<List<T>> LoadAll<T>(string address, Func<int, string?, Sprite?, T> create)
    {
        var file = await DataFile.Load(address);
        List<T> rows = [];
        foreach (var (type, name, icon) in file.ToList(row => (row.Int(0), row.Text(1), row.Text(2))))
            rows.Add(create(type, name, await DataFile.LoadImage(icon)));
        return rows;
    }
}
