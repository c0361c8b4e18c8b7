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
    private readonly Node _contents = contents;
    private readonly Func<ThemeData, Node> _themeStoneSlot = themeStoneSlot;

    protected override void Awake() => _contents.With(Tables.Themes.GetThemeDataList().Select(_themeStoneSlot));
}
