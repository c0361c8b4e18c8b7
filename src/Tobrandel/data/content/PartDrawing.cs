namespace Tobrandel;

/// <summary>Reads the drawings of one theme.</summary>
internal delegate PartDrawing PartDrawings(PartsType type, string name);

/// <summary>One drawing as a part of one type, and all that is derived from it. It may be used off the frame loop.</summary>
internal sealed class PartDrawing(PartsType type, string source, PartPalette palette)
{
    /// <summary>Reads a theme's drawing, or the common one of that name when the theme has none.</summary>
    public static PartDrawing Read(string themeFolder, string commonFolder, PartsType type, string name, PartPalette palette)
    {
        var file = Path.Combine(PartFolders.Of(type), name + ".svg");
        var folder = File.Exists(Path.Combine(themeFolder, file)) ? themeFolder : commonFolder;
        return new(type, File.ReadAllText(Path.Combine(folder, file)), palette);
    }

    public EPartsColor DefaultColor =>
        !Ramp.Key.IsUsedIn(source) ? EPartsColor.All
        : Enum.TryParse(SvgRoot.Attribute(source, "data-color"), out EPartsColor color) ? color
        : default;

    public Sprite Picture(EPartsColor color)
    {
        var picture = Sprite.FromSvg(() => palette.RampOf(type, color).Recolor(source));
        return PartFolders.IsMirrored(type) ? picture.Mirrored() : picture;
    }

    /// <summary>The part with an icon in each colour; a part drawn behind the skin shows behind the icons' figure.</summary>
    public Parts Describe(int partsId, string address, PartIcons icons, bool isBehindSkin)
    {
        var part = new Parts { PartsId = partsId, Type = type, DefaultPart = DefaultColor };
        foreach (var color in part.DefaultPart == EPartsColor.All ? [EPartsColor.All] : PartPalette.Colors)
        {
            part.ColorDictionary[color] = $"{address}#{color}";
            part.IconDictionary[color] = Sprite.Deferred(() => icons.Frame(type, Picture(color), isBehindSkin));
            part.AloneIconDictionary[color] = Sprite.Deferred(() => icons.Alone(type, Picture(color), isBehindSkin));
        }

        return part;
    }
}

internal static class SvgRoot
{
    /// <summary>An attribute of a drawing's outermost element, read without parsing the drawing.</summary>
    public static string? Attribute(string source, string name) =>
        source.Split('>', 2)[0].Split($" {name}=\"", 2) is [_, var rest] ? rest.Split('"', 2)[0] : null;
}
