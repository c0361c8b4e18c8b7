/*
 * Holds one worn part as publishing properties: the constructor copies a record's values in, and
 * ToInfo gathers the current ones into a new record for saving.
 */
namespace Tobrandel.User;

/// <summary>One worn part.</summary>
public sealed class VexaCharacterPartsInfoContext(int partsType, VexaUserCharacterPartsInfo info) : BindableContext
{
    public VexaCharacterPartsInfoContext() : this(0, default)
    {
    }

    public int PartsId { get => Read(field); set => Publish(ref field, value); } = info.PartsId;

    /// <summary>
    /// Comes from the caller and not from info.PartsType, because a load may take the type from the
    /// parts table.
    /// </summary>
    public int PartsType { get => Read(field); set => Publish(ref field, value); } = partsType;

    /// <summary>How far the part was moved from where it is drawn.</summary>
    public Vector2 PartsPosition { get => Read(field); set => Publish(ref field, value); } = info.PartsPosition.ToVector2();

    public int PartsColor { get => Read(field); set => Publish(ref field, value); } = info.PartsColor;

    public VexaUserCharacterPartsInfo ToInfo() => new(PartsType, PartsId, new(PartsPosition), PartsColor);
}
