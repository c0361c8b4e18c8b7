/*
 * Turns a backdrop's SVG source and its outfit list into one stacked Sprite, or returns the plain
 * backdrop when it has no list.
 */
using System.Globalization;

namespace Tobrandel;

/// <summary>A backdrop whose <c>data-wear</c> attribute lists what to draw over it: "bangs/wispy:Pink eye/round".</summary>
internal static class DressedPicture
{
    public static Sprite Read(string source, PartDrawings drawingOf, PartsType[] backToFront)
    {
        var backdrop = Sprite.FromSvg(() => source);
        if (SvgRoot.Attribute(source, "data-wear") is not { } outfit)
            return backdrop;

        var worn = outfit.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(item => item.Split('/', ':'))
            .ToLookup(item => item[0]);
        // Walks the types, not the items, because twins share a folder: one "eye/round" gives both
        // LeftEye and RightEye. An item whose folder belongs to no type is dropped.
        var layers =
            from type in Enum.GetValues<PartsType>()
            from item in worn[PartFolders.Of(type)]
            let drawing = drawingOf(type, item[1])
            select (type, drawing.Picture(item is [_, _, var color] ? Enum.Parse<EPartsColor>(color) : drawing.DefaultColor));
        // The layers are cropped to the backdrop's viewBox so that both line up.
        var view = Array.ConvertAll(
            SvgRoot.Attribute(source, "viewBox")!.Split(' '),
            number => float.Parse(number, CultureInfo.InvariantCulture));
        return Sprite.Stack(backdrop, CharacterPicture.Of(layers, backToFront).Cropped(new(view[0], view[1], view[2], view[3])));
    }
}
