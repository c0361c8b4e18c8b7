/*
 * Builds the collection view of one theme: a row of theme stones, a progress bar and a grid of
 * parts. The theme shown comes from ArtStyleData in the shared context; a tap on a stone asks that
 * data for another panel, and the bindings on ShownThemeId then update the view. Progress and the
 * part cells share IsOwned, so the count and the greying follow one rule.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>Every part of a theme, with those still to be won greyed.</summary>
public static class CollectionView
{
    private static VexaOutGameContext State => VexaOutGameContext.Current;

    private static int ShownThemeId => State.ArtStyleData.TargetSlotThemeIndex;

    public static Node Build(out Label title)
    {
        var theme = new VexaThemeDataProvider { ThemeId = Bind(() => ShownThemeId) };
        var grid = Grid(columns: 5, cellHeight: 124).Padded(new Insets(Margin, 4, Margin, 40));
        // The watcher at the end returns the list to its top when the theme changes, so a new
        // theme does not open halfway down.
        return new(
            new TargetSlotThemeIdUpdater { ThemeId = Bind(() => State.ArtStyleData.ThemeSlotIndex) },
            new CollectionList(theme, grid, PartCell),
            Paper(),
            Column(
                Row(
                    RoundButton(Icons.Back, () => State.SetupMyCollectionPopUp(false)).Sized(64),
                    Title(Texts.CollecttionTXT).Aligned(Anchor.Left).Flexible().Out(out title)).Padded(Margin, 4).Height(72),
                Column(Summary(theme)).Padded(Margin, 0),
                Scroll(grid).Flexible().Out(out ScrollView list),
                Watch(Bind(() => ShownThemeId), _ => list.JumpTo(0))).Gap(12));
    }

    /// <summary>A bar and a count of the parts of a theme that the user owns.</summary>
    public static Node Progress(Binding<int> themeId)
    {
        // The divisor is at least 1, so a theme without rows gives an empty bar and "0 / 0"; 12 of
        // 48 gives 0.25.
        return Row(
            Bar(Bind(() => (float)Owned() / Math.Max(Total(), 1)), Palette.Violet).Flexible(),
            Text(() => $"{Owned()} / {Total()}").Muted());

        int Total() => CollectionList.RowsOf(themeId.Value).Count();

        int Owned() => CollectionList.RowsOf(themeId.Value).Count(IsOwned);
    }

    /// <summary>
    /// A theme the user has no context for yields null, which compared with true counts as not
    /// owned.
    /// </summary>
    private static bool IsOwned(VexaPartsContext row) =>
        CurrentUser.Parts.GetThemeContext(row.ThemeId)?.IsHaveParts(row.PartsId) == true;

    private static Node Summary(Binding<ThemeData?> theme) => Card(
            Row().Gap(12).Out(out var stones),
            new MyCollectionThemeStoneCreator(stones, Stone),
            Row(
                TextOfKey(theme.Select(shown => shown?.NameKey)).Width(230).Aligned(Anchor.Left),
                Progress(Bind(() => ShownThemeId)).Flexible()))
        .Padded(Margin, 18);

    /// <summary>
    /// Panels count from 0 and theme ids are taken to run from 1 without gaps, so theme 3 goes to
    /// panel 2.
    /// </summary>
    private static Node Stone(ThemeData theme) =>
        new Node(Fill(Color.Clear, 24).As(out var face), Picture(theme.Jewelry).Sized(76))
            .Height(96).Flexible().Named($"Stone{theme.ThemeId}")
            .With(Watch(() => face.Color = ShownThemeId == theme.ThemeId ? Palette.Blush : Color.Clear))
            .OnClick(() => State.ArtStyleData.GotoPanel(theme.ThemeId - 1));

    /// <summary>
    /// Ownership is read while the cell is built, not bound, so a part won later needs a new cell
    /// to lose its grey look and lock.
    /// </summary>
    private static Node PartCell(VexaPartsContext row, Parts part) => new(
        Outlined(Palette.Line),
        new Node(new Image
        {
            Sprite = part.DefaultAloneIcon,
            Radius = 14,
            Material = IsOwned(row) ? null : ThemeCover.Locked,
            Color = Color.White.WithAlpha(IsOwned(row) ? 1 : 0.45f),
        }).Inset(8),
        IsOwned(row) ? null : Badge(Icons.Lock, Palette.Muted, 34).At(Anchor.BottomRight, 4, 4));
}
