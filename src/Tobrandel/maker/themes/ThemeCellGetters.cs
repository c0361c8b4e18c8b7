namespace Tobrandel;

/// <summary>Provides something of the cell at a bound position of a list of themes.</summary>
public abstract class ThemeCellGetter<T>(Node content, Func<ArtStyleSlot, T?> read) : DataProvider<T?> where T : class
{
    private readonly Node _content = content;

    public required Binding<int> SlotIndex { get; init; }

    protected override IEnumerable<IBinding> Bindings => [SlotIndex];

    protected override T? Compute() => ArtStyleSlot.At(_content, SlotIndex.Value) is { } cell ? read(cell) : null;

    // The list may have been filled after this woke.
    protected override void Start() => OnValueChanged();
}

public sealed class ThemeDownloaderGetter(Node content)
    : ThemeCellGetter<ThemeDownloadContext>(content, cell => cell.ThemeDownloader);

public sealed class ThemeSlotDataGetter(Node content) : ThemeCellGetter<ThemeData>(content, cell => cell.ThemeDataContext);

public sealed class ArtStyleThemeSlotGetter(Node contents) : ThemeCellGetter<ThemeData>(contents, cell => cell.ThemeDataContext)
{
    public Node Contents { get; } = contents;
}

/// <summary>Follows the position in view of a list, to no visible effect.</summary>
public sealed class ArtStyleThemeSlotUpdater : BindingOperator
{
    public required Binding<int> SlotIndex { get; init; }

    public required Node Content { get; init; }

    protected override IEnumerable<IBinding> Bindings => [SlotIndex];
}
