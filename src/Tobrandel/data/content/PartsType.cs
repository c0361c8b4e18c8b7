namespace Tobrandel;

/// <summary>The kinds of part, in the order their layers are stacked. The numbers are stored in character files.</summary>
public enum PartsType
{
    Cloak = 2,
    HindHead,
    Skin,
    Mouth,
    Nose,
    MakeUp,
    LeftEye,
    RightEye,
    EyeBrow,
    RightHighlight,
    LeftHighlight,
    Emotion,
    Cloth,
    Mask,
    Earring,
    Necklace,
    ExtraClothes,
    EyePatch,
    HairExtensionL,
    SideHairL,
    SideHairR,
    Forehead,
    HairExtensionR,
    FlyawayHair,
    Glasses,
    Hat,
    Accessory,
    LeftHand,
    RightHand,
}

/// <summary>The numbers are stored in character files.</summary>
public enum EPartsColor
{
    /// <summary>The one picture of a part that cannot be recoloured.</summary>
    All = -1,
    Gray,
    Rose,
    Gold,
    Green,
    DarkGray,
    Red,
    Apricot,
    Cyan,
    Black,
    SkyBlue,
    DarkPurple,
    DarkBrown,
    Purple,
    Pink,
    HotPink,
    Mint,
}
