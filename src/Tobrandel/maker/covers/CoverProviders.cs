/*
 * Computes values that follow from a theme id or a flag: the chosen cover's number, a cover
 * picture, a link and a slot's material. Each provider lists in Bindings the bindings that its
 * Compute reads.
 */
namespace Tobrandel;

/// <summary>Provides something of a bound theme.</summary>
public abstract class ThemeGetter<T> : DataProvider<T>
{
    public required Binding<int> ThemeIndex { get; init; }

    protected override IEnumerable<IBinding> Bindings => [ThemeIndex];
}

public sealed class ThemeArtStyleGetter : ThemeGetter<int>
{
    /// <summary>
    /// The stored cover number, counted from 1, or None (-1) when nothing is stored for the theme.
    /// </summary>
    protected override int Compute() => ThemeArtStyleManager.Instance.GetValue(ThemeIndex.Value);
}

public sealed class ThemeImageGetter : ThemeGetter<Sprite?>
{
    public required Binding<int> ImageIndex { get; init; }

    /// <summary>
    /// This replaces the inherited list, so ThemeIndex has to be named again beside ImageIndex.
    /// </summary>
    protected override IEnumerable<IBinding> Bindings => [ThemeIndex, ImageIndex];

    protected override Sprite? Compute() => Tables.Covers.GetImageData(ThemeIndex.Value)?.GetImage(ImageIndex.Value);
}

public sealed class ThemeUrlGetter : ThemeGetter<string?>
{
    protected override string? Compute() => Tables.ThemeUrls.GetUrlData(ThemeIndex.Value)?.Url;
}

public sealed class ArtStyleSlotThemeMaterialProvider : DataProvider<Material>
{
    public required Binding<bool> SuccessData { get; init; }

    public required Material SuccessMaterial { get; init; }

    public required Material DefaultMaterial { get; init; }

    protected override IEnumerable<IBinding> Bindings => [SuccessData];

    protected override Material Compute() => SuccessData.Value ? SuccessMaterial : DefaultMaterial;
}
