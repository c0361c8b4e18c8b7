namespace Tobrandel;

/// <summary>A character put together from the pictures of the parts it wears.</summary>
public static class CharacterPicture
{
    /// <summary>
    /// The pictures stacked in the order of <see cref="VexaPartsTypeDataCenter.BackToFront"/>, which is taken on the
    /// frame loop and handed in, since pictures are often put together off it. Two pictures of one type keep their order.
    /// </summary>
    public static Sprite Of(IEnumerable<(PartsType Type, Sprite Picture)> worn, PartsType[] backToFront) =>
        Sprite.Stack([.. worn.OrderBy(part => Array.IndexOf(backToFront, part.Type)).Select(part => part.Picture)]);
}
