namespace Tobrandel;

/// <summary>Tells whether leaving the photo booth would lose something that the player has put into the picture.</summary>
/// <param name="layers">The nodes that items are placed in.</param>
public sealed class Composition(params Node[] layers)
{
    private object[] _kept = [];

    /// <summary>Whether something is placed, and the picture has not been saved or shared as it is now.</summary>
    public bool HasChanges => Describe() is [_, ..] now && !now.SequenceEqual(_kept);

    public void MarkKept() => _kept = Describe();

    private static object LookOf(Graphic graphic) => graphic switch
    {
        Image image => (image.Sprite, image.Node.WorldPosition, image.Node.Scale, image.Material, image.Color),
        Label words => (words.Text, words.Material?.OutlineColor),
        _ => graphic,
    };

    private object[] Describe() =>
        [.. layers.Where(layer => layer.IsLive).SelectMany(layer => layer.FindAll<Graphic>()).Select(LookOf)];
}
