namespace Tobrandel;

/// <summary>Makes a cell's part the selected one.</summary>
public sealed class SelectPartSetter : BindingOperator
{
    public required Binding<VexaMakeContext?> MakeContext { get; init; }

    public required Binding<VexaCharacterPartsInfoContext?> Part { get; init; }

    protected override IEnumerable<IBinding> Bindings => [MakeContext, Part];

    public void UpdateCharacterPart()
    {
        if (Part.Value is { } entry)
            MakeContext.Value?.SetPartsInfo(entry);
    }
}

public sealed class SelectPartGetter : Getter<PartsSlot, Parts?>
{
    protected override Parts? Compute() => Target.Parts;
}

/// <summary>Marks the node that holds the editor's tabs and list.</summary>
public sealed class PartsDataController : Component;
