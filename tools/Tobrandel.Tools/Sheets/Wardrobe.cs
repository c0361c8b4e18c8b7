using static Tobrandel.PartsType;

namespace Tobrandel.Tools;

using Outfit = System.Collections.Generic.Dictionary<Tobrandel.PartsType, (Tobrandel.Parts Part, Tobrandel.EPartsColor Color)>;
/// <summary>A theme's parts, and characters put together from them.</summary>
internal sealed class Wardrobe
{
    private static readonly PartsType[] BaseTypes = [HindHead, Skin, Mouth, Nose, LeftEye, EyeBrow, Cloth, Forehead];
    private static readonly PartsType[] Hair = [HindHead, Forehead, SideHairL, HairExtensionL, FlyawayHair, EyeBrow];

    private readonly Player _player;

    public Wardrobe(Player player, string label)
    {
        _player = player;
        All = [.. Loaded(Assets.LoadLabel<Parts>(label)).OrderBy(part => part.PartsId)];
    }

    public Parts[] All { get; }

    public Parts[] Of(PartsType type) => Array.FindAll(All, part => part.Type == type);

    public Outfit BaseIn(EPartsColor? color) => BaseTypes.ToDictionary(type => type, type => (Of(type)[0], color ?? Of(type)[0].DefaultPart));

    public Outfit BaseWith(Parts part) => new(BaseIn(null)) { [part.Type] = (part, part.DefaultPart) };

    /// <summary>Chosen as a player would: one colour for all the hair, one for all the skin, and a few extras.</summary>
    public Outfit Random()
    {
        var (hair, skin) = (Dice.Pick(PartPalette.Colors), Dice.Pick(PartPalette.Colors));
        return Enum.GetValues<PartsType>()
            .Where(type => !PartFolders.IsMirrored(type))
            .Where(type => BaseTypes.Contains(type) || Dice.Range(0f, 1f) < (type is Mask or EyePatch or LeftHighlight ? 0.06f : 0.22f))
            .ToDictionary(
                type => type,
                type => (Dice.Pick(Of(type)), Hair.Contains(type) ? hair : PartPalette.IsSkin(type) ? skin : Dice.Pick(PartPalette.Colors)));
    }

    /// <summary>The character, with the twin of every part that has one.</summary>
    public Sprite Draw(Outfit outfit)
    {
        var addresses =
            from worn in outfit.Values
            from id in new[] { worn.Part.PartsId, Tables.Parts.GetPartsData(worn.Part.PartsId)!.MirrorPartsId }
            join part in All on id equals part.PartsId
            orderby part.Type
            select part.AddressOf(worn.Color)!;
        return Sprite.Stack(Loaded(Assets.LoadAll<Sprite>(addresses)));
    }

    private T Loaded<T>(AssetHandle<T> load)
    {
        _player.Until(() => load.IsDone);
        return load.Result!;
    }
}
