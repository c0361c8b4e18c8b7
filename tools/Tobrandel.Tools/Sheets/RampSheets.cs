using static Tobrandel.PartsType;

namespace Tobrandel.Tools;

using Outfit = System.Collections.Generic.Dictionary<Tobrandel.PartsType, (Tobrandel.Parts Part, Tobrandel.EPartsColor Color)>;

/// <summary>Sheets of the hair and skin ramps, and of the face marks on every skin, where a colour that fails shows.</summary>
internal static class RampSheets
{
    private static readonly PartsType[] FaceMarks = [Mouth, MakeUp, Nose, Skin];

    // The face from the eyes to the chin, where mouths, noses and make-up lie.
    private static readonly Rect Face = new(210, 380, 300, 210);

    public static IEnumerable<(string Name, IEnumerable<Sprite> Pictures, Vector2 Cell)> Of(Wardrobe wardrobe)
    {
        var skins = PartPalette.OrderOf(Skin);
        yield return ("skins", skins.Select(color => wardrobe.Draw(InSkin(WithHands(wardrobe), color))), new(180, 218));
        yield return ("hair-colours", Hairdos(wardrobe).SelectMany(hairdo => PartPalette.OrderOf(HindHead).Select(color =>
            wardrobe.Draw(InHair(hairdo, color)))), new(180, 218));
        yield return ("faces", FaceMarks.SelectMany(wardrobe.Of).SelectMany(part => skins.Select(color =>
            wardrobe.Draw(InSkin(wardrobe.BaseWith(part), color)).Cropped(Face))), new(180, 126));
    }

    private static Outfit InSkin(Outfit outfit, EPartsColor color)
    {
        foreach (var type in outfit.Keys.Where(PartPalette.IsSkin).ToList())
            outfit[type] = (outfit[type].Part, color);
        return outfit;
    }

    /// <summary>The base character with a hand on each side, to show that hands take the skin.</summary>
    private static Outfit WithHands(Wardrobe wardrobe)
    {
        var outfit = wardrobe.BaseIn(null);
        if (wardrobe.Of(LeftHand) is [var hand, ..])
            outfit[LeftHand] = (hand, default);
        return outfit;
    }

    private static Outfit InHair(Outfit outfit, EPartsColor color) =>
        outfit.ToDictionary(worn => worn.Key, worn => PartPalette.IsHair(worn.Key) ? (worn.Value.Part, color) : worn.Value);

    /// <summary>Four heads of hair, each with more kinds of hair than the last, drawn from across the theme.</summary>
    private static IEnumerable<Outfit> Hairdos(Wardrobe wardrobe)
    {
        PartsType[][] kinds = [[], [SideHairL], [HairExtensionL], [SideHairL, FlyawayHair]];
        return kinds.Select((extra, i) =>
        {
            var outfit = wardrobe.BaseIn(null);
            foreach (var type in new[] { HindHead, Forehead }.Concat(extra))
            {
                var parts = wardrobe.Of(type);
                if (parts.Length > 0)
                    outfit[type] = (parts[i * parts.Length / kinds.Length], default);
            }

            return outfit;
        });
    }
}
