namespace Tobrandel.User.Parts;

/// <summary>One part of the catalogue.</summary>
public sealed class VexaPartsContext : BindableContext
{
    public int PartsId { get; init; }

    public int ThemeId { get; init; }

    /// <summary>What owning the part adds to the collection score; 0 for a free part.</summary>
    public int PartsScore { get; init; }

    public int PartsType { get; init; }

    public string? PartsCode { get; init; }

    /// <summary>Whether the part comes with its theme.</summary>
    public bool IsFreeParts { get; init; }

    /// <summary>The part's position among those of its type.</summary>
    public int PartsIndex { get; init; }

    /// <summary>The address of the part's asset.</summary>
    public string? Path { get; init; }

    public int MirrorPartsId { get; init; }

    public bool HaveMirrorParts => MirrorPartsId != 0;
}

/// <summary>A part's catalogue facts as a plain value.</summary>
public sealed record PartsData(
    int PartsId, int ThemeId, int PartsType, int PartsIndex, bool IsFreeParts, string? PartsCode, int PartsScore);
