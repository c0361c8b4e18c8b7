namespace Tobrandel;

/// <summary>Fills a snapping view with the listed themes, and has each find out what it still has to download.</summary>
public sealed class ArtStyleContentsSetter(Func<ThemeData, Node> slotTemplate, SnapScroll scrollSnap) : Component
{
    private readonly Func<ThemeData, Node> _slotTemplate = slotTemplate;
    private readonly SnapScroll _scrollSnap = scrollSnap;

    protected override void Awake()
    {
        foreach (var theme in Tables.Themes.Listed)
        {
            _scrollSnap.Content.Add(_slotTemplate(theme));
            theme.UpdateDownalodCheck();
        }
    }
}

/// <summary>Lists the user's themes, also those that open while it is shown.</summary>
public sealed class ArtStyleSlotCreator(Node contents, Func<VexaThemeContext, Node> artStyleSlot) : Component
{
    private readonly Node _contents = contents;
    private readonly Func<VexaThemeContext, Node> _artStyleSlot = artStyleSlot;

    protected override void Awake()
    {
        foreach (var theme in CurrentUser.Parts.ThemeList.Values)
            List(theme);
        CurrentUser.Parts.AddNewThemeEvent.Add(List);
    }

    protected override void OnDestroy() => CurrentUser.Parts.AddNewThemeEvent.Remove(List);

    private void List(VexaThemeContext theme) => _contents.Add(_artStyleSlot(theme));
}

/// <summary>Lists every theme of the table.</summary>
public sealed class MyCollectionThemeStoneCreator(Node contents, Func<ThemeData, Node> themeStoneSlot) : Component
{
    private readonly Func<ThemeData, Node> _themeStoneSlot = themeStoneSlot;

    protected override void Awake() => contents.With(Tables.Themes.GetThemeDataList().Select(_themeStoneSlot));
}

/// <summary>Lists the parts of a bound theme, a mirror pair once, after loading them into the part cache.</summary>
public sealed class CollectionList(Binding<ThemeData?> theme, Node content, Func<VexaPartsContext, Parts, Node> cell) : BindingOperator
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
