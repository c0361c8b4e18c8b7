namespace Tobrandel;

/// <summary>What the editor's widgets share.</summary>
public sealed class VexaMakeContext : BindableContext
{
    /// <summary>The part that the colour buttons and the move panel act on.</summary>
    public VexaCharacterPartsInfoContext? SelectPart { get => Read(field); set => Publish(ref field, value); }

    public PartsType SelectedType => (PartsType?)SelectPart?.PartsType ?? PartsType.Skin;

    public void SetPartsInfo(VexaCharacterPartsInfoContext entry) => SelectPart = entry;
}
