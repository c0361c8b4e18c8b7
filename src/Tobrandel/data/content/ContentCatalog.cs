using System.Collections.Concurrent;

namespace Tobrandel;

/// <summary>
/// What the game's asset addresses mean. Nothing is listed by hand: a catalogue entry is derived from its row and its drawing.
/// <code>
/// data/ThemeData.csv                   the file's text
/// art/interface/gem.svg                its picture
/// parts/school/RightEye/round          the Parts of the row with that Path
/// parts/school/RightEye/round#Pink     that part's picture in one colour
/// booth/frame/01-lace                  the BackGroundObject of that drawing
/// </code>
/// </summary>
public sealed class ContentCatalog : IAssetCatalog
{
    public const string BoothLabel = "Public";

    private const string BoothFolder = "art/booth";

    private static readonly Dictionary<string, EBackgroundType> BoothKinds = new()
    {
        ["background"] = EBackgroundType.Background,
        ["decoration"] = EBackgroundType.Decoration,
        ["frame"] = EBackgroundType.Frame,
        ["bubble"] = EBackgroundType.SpeechBubble,
    };

    // Covers are a dozen drawings each, stay loaded anyway and never change, so all runs in a process share them.
    private static readonly ConcurrentDictionary<string, Lazy<Sprite>> Covers = new();

    private readonly PartIcons _icons = new(Picture("art/mannequin/figure.svg"), Picture("art/mannequin/eye.svg"));
    private readonly string _installed = App.Current.Host.ContentFolder;

    public Func<object>? Locate(string address)
    {
        var path = Downloads.Current.PathOf(address);
        return address.Split('/', '#') switch
        {
            ["parts", var theme, var type, var name] when Enum.TryParse(type, out PartsType partsType) =>
                LocatePart(address, DrawingsOf(theme), partsType, name),
            ["parts", var theme, var type, var name, var color] when Enum.TryParse(type, out PartsType partsType) =>
                LocatePicture(DrawingsOf(theme), partsType, name, color),
            ["booth", var kind, var name] when BoothKinds.ContainsKey(kind) => LocateItem(kind, name),
            ["art", "themes", _, _] => () => Cover(_installed, address),
            ["art", ..] => Picture(address).Prepare,
            _ when address.EndsWith(".csv", StringComparison.Ordinal) => () => File.ReadAllText(path),
            _ => null,
        };
    }

    public IEnumerable<string> AddressesOf(string label) => label == BoothLabel
        ? from kind in BoothKinds.Keys
          let folder = Downloads.Current.PathOf($"{BoothFolder}/{kind}")
          from file in Directory.EnumerateFiles(folder, "*.svg").Order(StringComparer.Ordinal)
          select $"booth/{kind}/{Path.GetFileNameWithoutExtension(file)}"
        : from row in Tables.Parts.AllPartsList
          where row.Path?.StartsWith($"parts/{label}/", StringComparison.Ordinal) == true
          select row.Path;

    /// <summary>
    /// A picture of a theme's, such as a cover, dressed in the parts that it wears, once in a process. The title shows the
    /// covers of themes that are not downloaded, so they are all dressed from the installed content, and they can be dressed
    /// before there is a run. The first to prepare the picture puts it together; whoever asks meanwhile waits for it.
    /// </summary>
    /// <param name="contentFolder">The installed content.</param>
    /// <param name="address">The picture, as <c>art/themes/THEME/NAME.svg</c>.</param>
    public static Sprite Cover(string contentFolder, string address)
    {
        var path = Path.Combine(contentFolder, address);
        return Covers.GetOrAdd(path, _ => new(Dress)).Value;

        Sprite Dress()
        {
            var installed = (string file) => Path.Combine(contentFolder, file);
            var theme = address.Split('/')[2];
            var drawings = DrawingsIn(installed($"art/parts/{theme}/"), installed("art/parts/common/"), new PartPalette(installed));
            var order = VexaPartsTypeDataCenter.BackToFront(installed(TableKeys.AddressOf(TableKeys.PartsTypes)));
            return DressedPicture.Read(File.ReadAllText(path), drawings, order).Prepare();
        }
    }

    public string? FolderOf(string label) => label switch
    {
        "" => null,
        BoothLabel => BoothFolder,
        _ => $"art/parts/{label}",
    };

    private static Sprite Picture(string file)
    {
        var path = Downloads.Current.PathOf(file);
        return Sprite.FromSvg(() => File.ReadAllText(path));
    }

    private static PartDrawings DrawingsOf(string theme) => DrawingsIn(
        Downloads.Current.PathOf($"art/parts/{theme}/"), Downloads.Current.PathOf("art/parts/common/"), PartPalette.Instance);

    private static PartDrawings DrawingsIn(string themeFolder, string commonFolder, PartPalette palette) =>
        (type, name) => PartDrawing.Read(themeFolder, commonFolder, type, name, palette);

    private static Func<object>? LocatePicture(PartDrawings drawings, PartsType type, string name, string color) =>
        Enum.TryParse(color, out EPartsColor partsColor) ? () => drawings(type, name).Picture(partsColor).Prepare() : null;

    private static Func<object>? LocateItem(string kind, string name)
    {
        var file = $"{BoothFolder}/{kind}/{name}.svg";
        var item = new BackGroundObject { Type = BoothKinds[kind], SpritePath = file, Icon = Picture(file) };
        if (!int.TryParse(name.Split('-')[0], out var id))
            return null;
        item.BackgroundId = id;
        if (item.Type == EBackgroundType.Background)
            item.Icon = item.Icon.Cropped(new(Vector2.Zero, new Vector2(PictureArea.Size.X)));
        return () =>
        {
            item.Icon.Prepare();
            return item;
        };
    }

    private Func<object>? LocatePart(string address, PartDrawings drawings, PartsType type, string name)
    {
        if (Tables.Parts.AllPartsList.FirstOrDefault(row => row.Path == address) is not { PartsId: var id })
            return null;
        var isBehindSkin = Tables.PartsTypes.IsBehindSkin(type);
        return () => drawings(type, name).Describe(id, address, _icons, isBehindSkin);
    }
}
