namespace Tobrandel;

/// <summary>A theme's cell, with its own download. When that ends, the theme's row is asked what is still missing.</summary>
public sealed class ArtStyleSlot : Component
{
    private readonly ContextHolder _contextHolder = new();
    private readonly ThemeDownloadContext _themeDownloader = new();

    public ThemeData? ThemeDataContext
    {
        get => _contextHolder.Get<ThemeData>();
        set => _contextHolder.Context = value;
    }

    public ThemeDownloadContext ThemeDownloader => _themeDownloader;

    protected override IEnumerable<Component?> Companions => [_contextHolder];

    /// <summary>The cell at a position of a list, if there is one.</summary>
    public static ArtStyleSlot? At(Node content, int index) => content.Children.ElementAtOrDefault(index)?.Get<ArtStyleSlot>();

    protected override void Awake() => _themeDownloader.OnDownloadComplte.Add(() => ThemeDataContext?.UpdateDownalodCheck());
}
