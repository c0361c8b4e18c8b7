/*
 * Builds the bar of five tabs and keeps them in step with the pager through VexaOutGameContext. A
 * tap goes out through HomeScene.GoTo, and the resulting ViewSnapIndex comes back through a
 * binding that sets the toggle, so a swipe lights the right tab too.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>The bar of tabs at the foot of the home screen.</summary>
public sealed class HomeTabs
{
    public const float Height = 128;

    private readonly Node _tabs;

    public HomeTabs() => Bar = new Node(
        new Node(Raised(32)).Inset(0, 0, 0, -32),
        Row(
            Group,
            Tab(HomePanels.Home, Icons.Home, Texts.TabHome),
            Tab(HomePanels.Characters, Icons.Characters, Texts.TabCharacters),
            Tab(HomePanels.Gacha, Icons.Gacha, Texts.TabGacha),
            Tab(HomePanels.Themes, Icons.Book, Texts.BottomBarArtStyleTXT),
            Tab(HomePanels.Rewards, Icons.Gift, Texts.TabRewards)).Gap(0).Padded(8, 0).Out(out _tabs))
        .Dock(Anchor.Bottom, Height);

    public Node Bar { get; }

    public ToggleGroup Group { get; } = new();

    /// <summary>
    /// Finds a tab by its enum value, so the Tab calls in the constructor must stay in enum order:
    /// Rewards is 4, the fifth child. The group passed ahead of them must not count as a child.
    /// </summary>
    public Node this[HomePanels panel] => _tabs.Children[(int)panel];

    private Node Tab(HomePanels panel, Icons icon, Texts title)
    {
        var toggle = new Toggle { Group = Group, Used = { () => HomeScene.GoTo(panel) } };
        // True while the pager shows this tab's panel; BooleanToggleUpdater below passes it to the
        // toggle.
        var isInView = Bind(() => VexaOutGameContext.Current.ViewSnapIndex == (int)panel);
        return Column(
                new Node(
                        new Node(Fill(Palette.Blush, 28)).ShownWhen(() => toggle.IsOn),
                        Icon(icon, Palette.Muted).Named("Icon").Tinted(() => toggle.IsOn ? Palette.Pink : Palette.Muted))
                    .Sized(92, 56),
                Text(title).FontSize(22).Out(out Label label),
                new TapTXTColor(label) { OnColor = Palette.Pink, OffColor = Palette.Muted }.As(out var tint),
                Watch(() => tint.IsOn = toggle.IsOn),
                new BooleanToggleUpdater { Boolean = isInView, Toggle = toggle })
            .Gap(6).Padded(4, 0).Flexible().Named($"{panel}Tab").Pressable(toggle);
    }
}
