namespace Tobrandel;

/// <summary>What a part looks like in a list of things gained.</summary>
public sealed class VexaPartsIconContext : BindableContext
{
    public int PartsId { get => Read(field); set => Publish(ref field, value); }

    public Sprite? PartsIcon { get => Read(field); set => Publish(ref field, value); }

    public PartsType LayerType { get => Read(field); set => Publish(ref field, value); }

    public bool IsMirrorParts { get => Read(field); set => Publish(ref field, value); }

    /// <summary>Finishes within the call when the part is in the cache.</summary>
    public async Task UpdatePartsIconContext(int partsId)
    {
        var (cache, row) = (VexaPartsObjectManager.Instance, Tables.Parts.GetPartsData(partsId));
        if (row?.Path is null || (cache.GetParts(partsId) ?? await cache.LoadPartsAsset(row.Path)) is not { } part)
        {
            OskanLog.Error($"There is no icon for the part {partsId}.");
            return;
        }

        (PartsIcon, PartsId, LayerType, IsMirrorParts) = (part.DefaultAloneIcon, part.PartsId, part.Type, row.HaveMirrorParts);
    }
}

/// <summary>What a part is worth, and where it is from.</summary>
public sealed class VexaPartsInfoContext : BindableContext
{
    public string? ThemeNameKey { get => Read(field); set => Publish(ref field, value); }

    /// <summary>What the part added to the player's score.</summary>
    public int PartsScore { get => Read(field); set => Publish(ref field, value); }

    public int ThemeId { get => Read(field); set => Publish(ref field, value); }

    /// <summary>Fills the info of a part, counting its other half too when the two were granted together.</summary>
    public void UpdatePartsInfo(int partsId, bool withMirror = false)
    {
        if (Tables.Parts.GetPartsData(partsId) is not { } row)
            return;
        var mirror = withMirror && row.HaveMirrorParts ? Tables.Parts.GetPartsData(row.MirrorPartsId)?.PartsScore ?? 0 : 0;
        (PartsScore, ThemeNameKey, ThemeId) = (row.PartsScore + mirror, Tables.Themes.GetThemeData(row.ThemeId).NameKey, row.ThemeId);
    }
}
