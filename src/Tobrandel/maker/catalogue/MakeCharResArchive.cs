/*
 * Keeps the sprite of each part type that has a picture, so that MakePartsController can show it
 * again when it awakes.
 */
namespace Tobrandel;

/// <summary>The pictures of the parts worn in the editor. They belong to <see cref="CharacterDataLoad"/>.</summary>
public sealed class MakeCharResArchive
{
    private readonly Dictionary<PartsType, Sprite> _dataPool = [];

    public static MakeCharResArchive Instance => PerRun.Get<MakeCharResArchive>();

    public Sprite? GetPartSprite(PartsType type) => _dataPool.GetValueOrDefault(type);

    public bool IsHavePart(PartsType type) => _dataPool.ContainsKey(type);

    /// <summary>
    /// A null sprite removes the entry, so the pool never holds null and IsHavePart is true just
    /// for types with a picture.
    /// </summary>
    public void RegisterCharacterPart(PartsType type, Sprite? sprite)
    {
        if (sprite is null)
            ReleasePart(type);
        else
            _dataPool[type] = sprite;
    }

    public void ReleasePart(PartsType type) => _dataPool.Remove(type);

    public void Release() => _dataPool.Clear();
}
