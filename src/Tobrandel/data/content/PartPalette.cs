using OskanWork.Util;
using static Tobrandel.EPartsColor;

namespace Tobrandel;

/// <summary>The four tones that one colour gives a drawing, as "#RRGGBB".</summary>
public sealed record Ramp(string Light, string Base, string Shade, string Line)
{
    /// <summary>The greys that drawings are made in.</summary>
    public static readonly Ramp Key = new("#F0F0F1", "#C0C0C1", "#909091", "#404041");

    public Color Swatch => Parse(Base);

    public Color Edge => Parse(Shade);

    public bool IsUsedIn(string drawing) => new[] { Light, Base, Shade, Line }.Any(drawing.Contains);

    public string Recolor(string drawing) =>
        drawing.Replace(Key.Light, Light).Replace(Key.Base, Base).Replace(Key.Shade, Shade).Replace(Key.Line, Line);

    private static Color Parse(string html) => Color.TryParse(html, out var color) ? color : Color.Black;
}

/// <summary>The sixteen ramps of the parts, the sixteen of hair and the sixteen of skin.</summary>
public sealed class PartPalette
{
    private readonly Lazy<Dictionary<EPartsColor, Ramp>> _parts;
    private readonly Lazy<Dictionary<EPartsColor, Ramp>> _hair;
    private readonly Lazy<Dictionary<EPartsColor, Ramp>> _skin;

    public PartPalette()
        : this(Downloads.Current.PathOf)
    {
    }

    /// <summary>The palette of the content in which each file lies at its path.</summary>
    public PartPalette(Func<string, string> pathOf)
    {
        _parts = Read(pathOf("art/palette.csv"));
        _hair = Read(pathOf("art/hair-palette.csv"));
        _skin = Read(pathOf("art/skin-palette.csv"));
    }

    public static PartPalette Instance => PerRun.Get<PartPalette>();

    public static IReadOnlyList<EPartsColor> Colors { get; } =
        [.. Enum.GetValues<EPartsColor>().Where(color => color != All)];

    private static readonly EPartsColor[] Rainbow =
    [
        Pink, HotPink, Red, Rose, Apricot, Gold, Green, Mint,
        Cyan, SkyBlue, Purple, DarkPurple, DarkBrown, Black, DarkGray, Gray,
    ];

    // Hair and skin have ramps of their own under the same names, so their names no longer give their order.
    private static readonly EPartsColor[] HairShades =
    [
        Black, DarkBrown, Red, Rose, DarkGray, Apricot, Gold, Gray,
        SkyBlue, Pink, HotPink, Purple, DarkPurple, Cyan, Mint, Green,
    ];

    private static readonly EPartsColor[] SkinTones =
    [
        Pink, Apricot, Rose, Gold, DarkGray, Red, DarkBrown, DarkPurple,
        Black, Gray, HotPink, Purple, SkyBlue, Cyan, Mint, Green,
    ];

    /// <summary>The colours in the order the player is shown them: hair from black to white, skin from fair to
    /// deep, each followed by its fantasy colours; the other parts by hue.</summary>
    public static IReadOnlyList<EPartsColor> OrderOf(PartsType type) =>
        IsSkin(type) ? SkinTones : IsHair(type) ? HairShades : Rainbow;

    public static bool IsSkin(PartsType type) => type is PartsType.Skin or PartsType.LeftHand or PartsType.RightHand;

    /// <summary>Brows count as hair, so that a brow in the colour of the hair matches it.</summary>
    public static bool IsHair(PartsType type) => type is PartsType.HindHead or PartsType.Forehead
        or PartsType.SideHairL or PartsType.SideHairR or PartsType.HairExtensionL or PartsType.HairExtensionR
        or PartsType.FlyawayHair or PartsType.EyeBrow;

    public Ramp RampOf(PartsType type, EPartsColor color) =>
        (IsSkin(type) ? _skin : IsHair(type) ? _hair : _parts).Value.GetValueOrDefault(color, Ramp.Key);

    private static Lazy<Dictionary<EPartsColor, Ramp>> Read(string path) =>
        new(() =>
        {
            var table = new CSVReader(File.ReadAllText(path).TrimEnd());
            return Enumerable.Range(0, table.LineCount).ToDictionary(
                row => Enum.Parse<EPartsColor>(table.GetData(row, 0)!),
                row => new Ramp(table.GetData(row, 1)!, table.GetData(row, 2)!, table.GetData(row, 3)!, table.GetData(row, 4)!));
        });
}
