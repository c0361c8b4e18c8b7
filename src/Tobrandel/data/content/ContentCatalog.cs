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
    private static readonly ConcurrentDictionary<string, Sprite> Covers = new();

    private readonly PartIcons _icons = new(Picture("art/mannequin/figure.svg"), Picture("art/mannequin/eye.svg"));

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
            ["art", "themes", var theme, _] => LocateCover(path, DrawingsOf(theme)),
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

    private static PartDrawings DrawingsOf(string theme)
    {
        var (own, common) = (Downloads.Current.PathOf($"art/parts/{theme}/"), Downloads.Current.PathOf("art/parts/common/"));
        var palette = PartPalette.Instance;
        return (type, name) => PartDrawing.Read(own, common, type, name, palette);
    }

    private static Func<object>? LocatePicture(PartDrawings drawings, PartsType type, string name, string color) =>
        Enum.TryParse(color, out EPartsColor partsColor) ? () => drawings(type, name).Picture(partsColor).Prepare() : null;

    private static Func<object> LocateCover(string path, PartDrawings drawings)
    {
        var order = Tables.PartsTypes.BackToFront();
        return () => Covers.GetOrAdd(path, _ => DressedPicture.Read(File.ReadAllText(path), drawings, order).Prepare());
    }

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
