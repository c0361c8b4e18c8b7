/*
 * Waits until PublicResourceManager.PartList, which CameraLoading fills, has a key for each worn
 * part, then places the layers, fills them and reports completion. A layer is found by its node
 * name, which must equal the PartsType name exactly; a part type without such a layer is skipped.
 */
namespace Tobrandel;

/// <summary>Draws the chosen character into layers that are named after the part types.</summary>
public sealed class PublicPartsSetter(IReadOnlyList<Node> view) : Component
{
    private readonly IReadOnlyList<Node> _view = view;

    public bool IsComplete { get; private set; }

    public SceneEvent OnLoadCompleteEvent { get; } = [];

    protected override void Awake() => StartRoutine(InitBaseCharacter());

    private IEnumerable<Wait> InitBaseCharacter()
    {
        var character = CurrentUser.Characters.GetCharacterInfo(MakeResourceManager.Instance.SlotIndex);
        var worn = character?.PartsList.Values.ToList() ?? [];
        var sprites = PublicResourceManager.Instance.PartList;
        // With nothing worn the condition holds at once, so completion is still reported.
        yield return Wait.Until(() => worn.All(entry => sprites.ContainsKey((PartsType)entry.PartsType)));
        worn.ForEach(SetPartPosition);
        // Goes through the whole shared list and not just the worn parts, so an entry left in it
        // from elsewhere would be drawn too.
        foreach (var (type, sprite) in sprites)
            SetImageAtView(sprite, type);
        // Set before the event, so that a listener that reads it sees true, and one that comes
        // later can check it instead of waiting.
        IsComplete = true;
        OnLoadCompleteEvent.Invoke();
    }

    private void SetPartPosition(VexaCharacterPartsInfoContext entry) =>
        LayerOf((PartsType)entry.PartsType)?.Position = entry.PartsPosition;

    private void SetImageAtView(Sprite? sprite, PartsType type)
    {
        LayerOf(type)?.Require<Image>().Sprite = sprite;
        LayerOf(type)?.Active = true;
    }

    private Node? LayerOf(PartsType type) => _view.FirstOrDefault(layer => layer.Name == type.ToString());
}
