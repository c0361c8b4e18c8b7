namespace Tobrandel;

/// <summary>The catalogue entry of one part.</summary>
public sealed class Parts
{
    public int PartsId { get; set; }

    public ColorDictionary ColorDictionary { get; set; } = [];

    public IconDictionary IconDictionary { get; set; } = [];

    public EPartsColor DefaultPart { get; set; }

    public PartsType Type { get; set; }

    public Sprite? DefaultIcon => IconDictionary.GetValueOrDefault(DefaultPart);

    /// <summary>The part shown on its own, as in a gacha result or the collection, in each colour.</summary>
    public IconDictionary AloneIconDictionary { get; set; } = [];

    public Sprite? DefaultAloneIcon => AloneIconDictionary.GetValueOrDefault(DefaultPart);

    /// <summary>The address of the picture for a colour, the <c>All</c> picture first; null when there is neither.</summary>
    public string? AddressOf(EPartsColor color) =>
        ColorDictionary.GetValueOrDefault(EPartsColor.All) ?? ColorDictionary.GetValueOrDefault(color);
}

/// <summary>The address of a part's picture in each colour.</summary>
public sealed class ColorDictionary : Dictionary<EPartsColor, string>;

/// <summary>A part's list icon in each colour.</summary>
public sealed class IconDictionary : Dictionary<EPartsColor, Sprite>;
