using static Tobrandel.PartsType;

namespace Tobrandel.Tools;

using Outfit = System.Collections.Generic.Dictionary<Tobrandel.PartsType, (Tobrandel.Parts Part, Tobrandel.EPartsColor Color)>;
/// <summary>A theme's parts, and characters put together from them.</summary>
internal sealed class Wardrobe
{
    private static readonly PartsType[] BaseTypes = [HindHead, Skin, Mouth, Nose, LeftEye, EyeBrow, Cloth, Forehead];

    private readonly Player _player;

    /// <summary>The parts of one theme, or of several mixed, as no player can wear them but every part should allow.</summary>
    public Wardrobe(Player player, params IEnumerable<string> labels)
    {
        _player = player;
        All = [.. labels.SelectMany(label => Loaded(Assets.LoadLabel<Parts>(label))).DistinctBy(part => part.PartsId).OrderBy(part => part.PartsId)];
    }

    public Parts[] All { get; }

    public Parts[] Of(PartsType type) => Array.FindAll(All, part => part.Type == type);

    public Outfit BaseIn(EPartsColor? color) => BaseTypes.ToDictionary(type => type, type => (Of(type)[0], color ?? Of(type)[0].DefaultPart));

    public Outfit BaseWith(Parts part) => BaseWith(part, part.DefaultPart);

    public Outfit BaseWith(Parts part, EPartsColor color) => new(BaseIn(null)) { [part.Type] = (part, color) };

    /// <summary>The base character wearing both parts, each in its own first colour.</summary>
    public Outfit BaseWith(Parts first, Parts second) => new(BaseWith(first)) { [second.Type] = (second, second.DefaultPart) };

    public Outfit Without(Outfit outfit, IEnumerable<PartsType> types) => outfit.ExceptBy(types, worn => worn.Key).ToDictionary();

    /// <summary>
    /// Chosen as a player would: one colour for all the hair, one for all the skin, a few extras, and now and then
    /// no back hair, bangs or brows, which the editor lets a player take off like any other part.
    /// </summary>
    public Outfit Random(Random dice)
    {
        var (hair, skin) = (Pick(PartPalette.Colors), Pick(PartPalette.Colors));
        return Enum.GetValues<PartsType>()
            .Where(type => !PartFolders.IsMirrored(type) && Of(type).Length > 0)
            .Where(type => dice.NextSingle() < type switch
            {
                Skin or Mouth or Nose or LeftEye or Cloth => 1,
                HindHead or Forehead or EyeBrow => 0.85f,
                Mask or EyePatch or LeftHighlight => 0.06f,
                _ => 0.22f,
            })
            .ToDictionary(
                type => type,
                type => (Pick(Of(type)), PartPalette.IsHair(type) ? hair : PartPalette.IsSkin(type) ? skin : Pick(PartPalette.Colors)));

        T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];
    }

    /// <summary>The character, with the twin of every part that has one.</summary>
    public Sprite Draw(Outfit outfit)
    {
        var parts = (
            from worn in outfit.Values
            from id in new[] { worn.Part.PartsId, Tables.Parts.GetPartsData(worn.Part.PartsId)!.MirrorPartsId }
            join part in All on id equals part.PartsId
            select (part.Type, Address: part.AddressOf(worn.Color)!)).ToArray();
        var pictures = Loaded(Assets.LoadAll<Sprite>(parts.Select(part => part.Address)));
        return CharacterPicture.Of(parts.Select((part, i) => (part.Type, pictures[i])), Tables.PartsTypes.BackToFront());
    }

    private T Loaded<T>(AssetHandle<T> load)
    {
        _player.Until(() => load.IsDone);
        return load.Result!;
    }
}
