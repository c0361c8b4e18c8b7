namespace Tobrandel.User;

/// <summary>One owned part.</summary>
public sealed class VexaMakePartsContext(VexaUserPartsInfo info = default) : BindableContext
{
    public int PartsId { get => Read(field); set => Publish(ref field, value); } = info.PartsId;

    /// <summary>True until the user has seen the part.</summary>
    public bool IsNew { get => Read(field); set => Publish(ref field, value); } = info.IsNew;

    public VexaUserPartsInfo ToInfo() => new(PartsId, IsNew);
}
