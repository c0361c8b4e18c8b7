/*
 * Collects tabs and their pages, then joins them into one node. Add appends to both lists, so a
 * tab's index is also the index of its page, and the controller relies on that match. Call Add for
 * every tab before Build, because Build copies the lists into arrays.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>The strip of tabs and the page that each opens.</summary>
internal sealed class BoothTabs
{
    private const float StripHeight = 88;

    private readonly ToggleGroup _group = new();
    private readonly List<Node> _tabs = [];
    private readonly List<Node> _pages = [];

    public void Add(Texts title, Node page, Component? onTab = null)
    {
        _tabs.Add(Tab(title, _group, BoothScene.Accent).Padded(18, 0).With(onTab));
        _pages.Add(page.Hidden());
    }

    public Node Build()
    {
        var pages = new ChildComponentController([.. _pages], isReset: false);
        return new(
            pages,
            new Node(_pages).Inset(0, StripHeight, 0, 0),
            Row(Raised(0)).With(_tabs.Select((tab, index) => tab.With(new ParentComponent(pages, index))))
                .Gap(0).Padded(8, 0).Dock(Anchor.Top, StripHeight),
            new ResetToggle([.. _tabs.Select(tab => tab.Require<Toggle>())]));
    }
}
