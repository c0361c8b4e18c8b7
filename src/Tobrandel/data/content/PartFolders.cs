using static Tobrandel.PartsType;

namespace Tobrandel;

/// <summary>Which folder of a theme holds the drawings of each type. A right-hand twin is its left one, mirrored.</summary>
public static class PartFolders
{
    public static string Of(PartsType type) => type switch
    {
        HindHead => "hair-back",
        MakeUp => "makeup",
        LeftEye or RightEye => "eye",
        EyeBrow => "brow",
        LeftHighlight or RightHighlight => "highlight",
        ExtraClothes => "extra-cloth",
        EyePatch => "eye-patch",
        HairExtensionL or HairExtensionR => "extension",
        SideHairL or SideHairR => "side-hair",
        Forehead => "bangs",
        FlyawayHair => "flyaway",
        LeftHand or RightHand => "hand",
        _ => type.ToString().ToLowerInvariant(),
    };

    public static bool IsMirrored(PartsType type) =>
        type is RightEye or RightHighlight or HairExtensionR or SideHairR or RightHand;
}
