using OskanWork.Util;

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

/// <summary>The sixteen ramps of the parts, and the sixteen of skin.</summary>
public sealed class PartPalette
{
    private readonly Lazy<Dictionary<EPartsColor, Ramp>> _parts = Read("art/palette.csv");
    private readonly Lazy<Dictionary<EPartsColor, Ramp>> _skin = Read("art/skin-palette.csv");

    public static PartPalette Instance => PerRun.Get<PartPalette>();

    public static IReadOnlyList<EPartsColor> Colors { get; } =
        [.. Enum.GetValues<EPartsColor>().Where(color => color != EPartsColor.All)];

    public static bool IsSkin(PartsType type) => type is PartsType.Skin or PartsType.LeftHand or PartsType.RightHand;

    public Ramp RampOf(PartsType type, EPartsColor color) =>
        (IsSkin(type) ? _skin : _parts).Value.GetValueOrDefault(color, Ramp.Key);

    private static Lazy<Dictionary<EPartsColor, Ramp>> Read(string file)
    {
        var path = Downloads.Current.PathOf(file);
        return new(() =>
        {
            var table = new CSVReader(File.ReadAllText(path).TrimEnd());
            return Enumerable.Range(0, table.LineCount).ToDictionary(
                row => Enum.Parse<EPartsColor>(table.GetData(row, 0)!),
                row => new Ramp(table.GetData(row, 1)!, table.GetData(row, 2)!, table.GetData(row, 3)!, table.GetData(row, 4)!));
        });
    }
}
