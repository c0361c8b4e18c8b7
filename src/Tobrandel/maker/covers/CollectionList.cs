namespace Tobrandel;

/// <summary>Lists the parts of a bound theme, a mirror pair once, after loading them into the part cache.</summary>
public sealed class CollectionList(Binding<ThemeData?> theme, Node content, Func<VexaPartsContext, Parts, Node> cell)
    : BindingOperator
{
    private Routine? _filling;

    protected override IEnumerable<IBinding> Bindings => [theme];

    /// <summary>The rows that a collection counts: the two halves of a mirror pair are won together.</summary>
    public static IEnumerable<VexaPartsContext> RowsOf(int themeId) =>
        (Tables.Parts.GetThemeParts(themeId) ?? []).Where(row => !PartFolders.IsMirrored((PartsType)row.PartsType));

    protected override void OnBindingValuesChanged()
    {
        _filling?.Stop();
        content.DestroyChildren();
        if (theme.Value is { } shown)
            _filling = After(VexaPartsObjectManager.Instance.OnLoadThemeParts(shown.Label), () => Fill(shown.ThemeId));
    }

    private void Fill(int themeId)
    {
        foreach (var row in RowsOf(themeId))
        {
            if (VexaPartsObjectManager.Instance.GetParts(row.PartsId) is { } part)
                content.Add(cell(row, part));
        }
    }
}
