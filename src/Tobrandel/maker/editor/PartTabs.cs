/*
 * Ties each tab of the editor to one PartsType and leaves the listing to BasePartsData. SkinParts
 * alone adds behaviour, by switching itself on at the start. MakePartsController finds a tab by
 * its PType, and of two tabs with the same type it takes the last.
 */
namespace Tobrandel;

/// <summary>The tab that the editor opens on.</summary>
public sealed class SkinParts() : BasePartsData(PartsType.Skin)
{
    protected override void Start()
    {
        // Has to run first: it finds the part list and adds the toggle's handler, without which
        // switching on would draw nothing.
        base.Start();
        Node.Require<Toggle>().IsOn = true;
    }
}

public sealed class CloakParts() : BasePartsData(PartsType.Cloak);

public sealed class HindHeadParts() : BasePartsData(PartsType.HindHead);

public sealed class MouthParts() : BasePartsData(PartsType.Mouth);

public sealed class NoseParts() : BasePartsData(PartsType.Nose);

public sealed class MakeUpParts() : BasePartsData(PartsType.MakeUp);

public sealed class LeftEyeParts() : BasePartsData(PartsType.LeftEye);

public sealed class RightEyeParts() : BasePartsData(PartsType.RightEye);

public sealed class EyeBrowParts() : BasePartsData(PartsType.EyeBrow);

public sealed class RightHighlightParts() : BasePartsData(PartsType.RightHighlight);

public sealed class LeftHighlightParts() : BasePartsData(PartsType.LeftHighlight);

public sealed class EmotionParts() : BasePartsData(PartsType.Emotion);

public sealed class ClothParts() : BasePartsData(PartsType.Cloth);

public sealed class MaskParts() : BasePartsData(PartsType.Mask);

public sealed class EarringParts() : BasePartsData(PartsType.Earring);

public sealed class NecklaceParts() : BasePartsData(PartsType.Necklace);

public sealed class ExtraClothesParts() : BasePartsData(PartsType.ExtraClothes);

public sealed class EyePatchParts() : BasePartsData(PartsType.EyePatch);

/// <summary>
/// While nothing of this type is worn, its parts are listed in the Forehead entry's colour, or in
/// their own DefaultPart if they have no icon in that colour. ColorSource treats the other hair
/// extension, both side hairs and the flyaway hair alike.
/// </summary>
public sealed class HairExtensionLParts() : BasePartsData(PartsType.HairExtensionL);

public sealed class SideHairLParts() : BasePartsData(PartsType.SideHairL);

public sealed class SideHairRParts() : BasePartsData(PartsType.SideHairR);

public sealed class ForeheadParts() : BasePartsData(PartsType.Forehead);

public sealed class HairExtensionRParts() : BasePartsData(PartsType.HairExtensionR);

public sealed class FlyawayHairParts() : BasePartsData(PartsType.FlyawayHair);

public sealed class GlassesParts() : BasePartsData(PartsType.Glasses);

public sealed class HatParts() : BasePartsData(PartsType.Hat);

public sealed class AccessoryParts() : BasePartsData(PartsType.Accessory);

/// <summary>
/// While this hand is bare, its parts take the Skin entry's colour in the same way, and so do the
/// right hand's.
/// </summary>
public sealed class LeftHandParts() : BasePartsData(PartsType.LeftHand);

public sealed class RightHandParts() : BasePartsData(PartsType.RightHand);
