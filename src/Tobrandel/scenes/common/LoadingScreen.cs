using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>What every loading scene looks like. The scene adds the component that fills the bar.</summary>
public static class LoadingScreen
{
    /// <param name="bar">The bar's fill.</param>
    /// <param name="percent">The percentage beside it.</param>
    /// <param name="stage">A text for a scene that loads in stages, such as <c>Text(out var count)</c>.</param>
    public static Node Build(out Image bar, out Label percent, Node? stage = null) => DriftingPage(
        CoverFan.Build(out var middle, out var left, out var right).Dock(Anchor.Top, 540, offset: 170),
        Row(
            Fill(Color.White, 32),
            Badge(Icons.Star, Palette.Yellow, 64),
            Text(out var tip).Named("Tip").Wrapped().Aligned(Anchor.Left).Flexible())
            .Gap(22).Padded(30, 0).Dock(Anchor.Top, 164, offset: 760, margin: 56),
        Column(
            Row(
                Text(Texts.Loading).FontSize(30),
                stage?.Muted(),
                Spacer(),
                Text(out percent).FontSize(30).Tinted(Palette.Pink)).Padded(8, 0),
            WideBar(out bar)).Dock(Anchor.Bottom, offset: 170, margin: 56),
        new LoadingEmotion(middle, left, right, tip));

    public static Node WideBar(out Image fill) => Column(Fill(Color.White, 20), Bar(out fill, Palette.Pink, 24)).Padded(8, 8);
}
