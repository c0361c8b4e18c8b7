/*
 * Builds a carousel that moves by swipe or arrow, and a row of dots that marks the current page.
 */
namespace Tobrandel.Screens;

public static partial class Look
{
    /// <summary>Cards to swipe through with their neighbours in sight, and an arrow at each side.</summary>
    public static Node Carousel(float panelLength, out SnapScroll view)
    {
        // Content starts empty, and the caller fills it through the view.
        var scroll = view = new SnapScroll { Content = new Node(), PanelLength = panelLength };
        var previous = RoundButton(Icons.Back, scroll.GoToPreviousPanel).Sized(64).At(Anchor.Left, 16).Named("Previous");
        var next = RoundButton(Icons.Next, scroll.GoToNextPanel).Sized(64).At(Anchor.Right, 16).Named("Following");
        return new(scroll, scroll.Content, previous, next, new Hooks { EveryFrame = ShowArrows, Starting = ShowArrows });

        // With three panels, target 0 shows only the next arrow, 1 both and 2 only the previous.
        // With no panels or a single one, both stay hidden.
        void ShowArrows() => (previous.Active, next.Active) = (scroll.TargetPanel > 0, scroll.TargetPanel < scroll.Panels.Count - 1);
    }

    public static Node PageDots(int count, Binding<int> current) => Row(Enumerable.Range(0, count).Select(page =>
        new Node(Fill(Palette.Line, 8).As(out var dot), Watch(current, shown => dot.Color = shown == page ? Palette.Pink : Palette.Line)).Sized(16))).Gap(12);
}
