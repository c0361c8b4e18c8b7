/*
 * Lays out the draw screen: a theme chooser, the idling machine, the progress of the theme and
 * four ways to draw. The chosen theme is one bindable value, shared by the chooser, the progress
 * and the offers for a single theme, so a new choice reaches them all. Each button is made by
 * GachaOffer.Sell, which adds its purchase to the common till.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class GachaPanel
{
    public static Node Build()
    {
        // At least one listed theme is required, because themes[0] is the fallback below.
        var themes = Tables.Themes.GetThemeDataList().Where(theme => theme.UnlockLevel != ThemeData.Unlisted).ToArray();
        // The last theme in table order that still has parts to draw. With 3, 0, 5 and 0 draws
        // left, the third is chosen; with none left anywhere the result is null and the first
        // theme opens.
        var newestUnfinished = themes.LastOrDefault(theme => VexaGachaSystem.DrawsLeft(theme.ThemeId) > 0);
        var chosen = new Bindable<int>((newestUnfinished ?? themes[0]).ThemeId);
        // A press goes ahead only if every updater found under this node reports IsUpdate. All
        // four offers must therefore share it, or two purchases could run at once.
        var till = new Node("Till").At(Anchor.Center);
        return Column(
                till,
                GachaThemes.Chooser(themes, chosen),
                ShowPiece().Flexible(),
                GachaThemes.Progress(chosen),
                Buttons(
                    GemDraw(till, chosen, 1, GachaPrices.SingleDrawGems, Palette.Pink).Named("DrawOne"),
                    GemDraw(till, chosen, GachaPrices.MultiDrawCount, GachaPrices.MultiDrawGems, Palette.Violet)
                        .Named("DrawSeveral")),
                Buttons(CapsuleDraw(till).Named("DrawCapsule"), FreeDraw(till, chosen).Named("DrawFree")))
            .Gap(18).Padded(new Insets(Margin, 8, Margin, 36));
    }

    /// <summary>
    /// The animation is paused on each frame in which the machine cannot be seen, which saves the
    /// work of posing it.
    /// </summary>
    private static Node ShowPiece() => GachaMachine.Build(out var controller).Out(out var machine).With(new Hooks
    {
        EveryFrame = () => controller.Graphic.IsPaused = !IsInView(machine),
    });

    /// <summary>
    /// Any visible popup counts as covering the node, and a node wholly off the screen has an empty
    /// intersection with it.
    /// </summary>
    private static bool IsInView(Node node) =>
        PopupStack.Current.Visible.Count == 0 && !node.WorldRect.Intersect(new(Vector2.Zero, Screen.Size)).IsEmpty;

    /// <summary>
    /// Pass the price as a positive number: ForGems negates it, so a price of 30 is booked as -30.
    /// </summary>
    private static Node GemDraw(Node till, Binding<int> theme, int count, int gems, Color color) =>
        GachaOffer.ForGems(theme, count, gems).Sell(till, buy => Pill(
            color,
            buy,
            OnPill(Text(() => Texts.GachaDraw.Format(count))),
            Spacer(),
            Picture(Pictures.Gem, 42),
            OnPill(Text(() => $"{gems}"))));

    /// <summary>
    /// Takes no theme, since this offer draws from all of them.
    /// </summary>
    private static Node CapsuleDraw(Node till) => GachaOffer.ForCapsules(GachaPrices.AllThemeDrawCapsules).Sell(till, buy => Tile(
        buy,
        Pictures.Capsule,
        Texts.GachaAllThemes,
        Text(() => Texts.GachaCapsuleCost.Format(GachaPrices.AllThemeDrawCapsules)),
        Tag(Text(() => $"{CurrentUser.Goods.AllRandomCapsule}"), Palette.Yellow)));

    /// <summary>
    /// The gauge and the offer use the same ad counter and rule, so the stock shown agrees with
    /// whether the button can be pressed.
    /// </summary>
    private static Node FreeDraw(Node till, Binding<int> theme)
    {
        var gauge = new CounterGauge(CurrentUser.Adverts.GachaAd, RewardCounters.Rule(CounterNames.GachaAd));
        return GachaOffer.ForAd(theme)
            .Sell(till, buy => Tile(buy, Pictures.AdReward, Texts.GachaFree, gauge.Remark(Texts.GachaWatchAd), gauge.Stock()));
    }

    /// <summary>
    /// The stock is anchored to the corner, apart from the row's flow. Sell sets the enabled state
    /// only after the tile is returned, so the tile checks it each frame and fades to 0.6 while it
    /// cannot be pressed.
    /// </summary>
    private static Node Tile(Action click, Pictures picture, Texts title, Node remark, Node stock) =>
        Row(
            Raised(),
            Picture(picture, 68),
            Column(Text(title).Aligned(Anchor.Left), remark.Muted().Aligned(Anchor.Left)).Gap(0).Flexible(),
            stock.At(Anchor.TopRight, -4, -10))
        .Gap(12).Padded(18, 0).Height(108).OnClick(click).Out(out var tile).Out(out Control button)
        .With(new Hooks { EveryFrame = () => tile.Alpha = button.Interactable ? 1 : 0.6f });
}
