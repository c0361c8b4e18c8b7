/*
 * Builds the bar at the top of the home screen: the user's level, name and experience, two
 * balances and the options button. The values are read through bindings, so they need no refresh
 * call from here.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class TopBar
{
    /// <summary>
    /// Space that HomeScene keeps free above the pager; the row itself is 76 high and set down by
    /// Margin.
    /// </summary>
    public const float Height = 112;

    public static Node Build() => Row(
            Row(
                    Raised(38),
                    LevelBadge(68),
                    Column(
                        Text(() => CurrentUser.Info.UserName).FontSize(24).Aligned(Anchor.Left),
                        Bar(Bind(() => CurrentUser.Info.Exp), Palette.Violet, 14)).Gap(4).Flexible())
                .Gap(10).Padded(new Insets(4, 0, 24, 6)).Flexible().Named("User").OnClick(() => Open(PopupNames.User)),
            Balance(Pictures.Gem, () => CurrentUser.Goods.Gem, 156),
            Balance(Pictures.Capsule, () => CurrentUser.Goods.AllRandomCapsule, 124),
            RoundButton(Icons.Menu, () => Open(PopupNames.Options)))
        .Gap(12).Dock(Anchor.Top, 76, offset: Margin, margin: Margin);

    /// <summary>
    /// Starts without a sprite, which LevelIconSetter supplies from the level. The number scales
    /// with the badge: a side of 150 gives a font size of 57.
    /// </summary>
    public static Node LevelBadge(float side) => new Node(
        Picture(null as Sprite).Out(out Image badge),
        new LevelIconSetter { Target = badge, Data = Bind(() => CurrentUser.Info.Level) },
        Text(() => $"{CurrentUser.Info.Level}", FontMaterials.Owner).FontSize(side * 0.38f).Tinted(Color.White)).Sized(side);

    private static Node Balance(Pictures goods, Func<int> amount, float width) =>
        Row(Raised(38), Picture(goods, 46), Text(new ToStringProvider<int> { Data = Bind(amount) }).Flexible())
            .Gap(4).Padded(new Insets(14, 0, 16, 0)).Width(width).Named(goods.ToString())
                .OnClick(() => HomeScene.GoTo(HomePanels.Gacha));
}
