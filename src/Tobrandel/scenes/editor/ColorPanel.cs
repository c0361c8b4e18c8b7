/*
 * Shows the colour swatches that suit the part type selected in the context. The swatches are made
 * once and share a toggle group; when the order for the type changes, Watch puts them into the
 * grid again.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class ColorPanel
{
    public static Node Build(MakePartsController parts, VexaMakeContext context)
    {
        var choice = new ToggleGroup();
        // Keyed by colour so that a new order reuses the same nodes. An order may name only
        // colours from PartPalette.Colors, as a missing key throws.
        var swatches = PartPalette.Colors.ToDictionary(color => color, color => Swatch(parts, context, color, new() { Group = choice }));
        var order = Bind(() => PartPalette.OrderOf(context.SelectedType));
        return Grid(columns: 8, cellHeight: 132).Gap(6).Padded(16, 24).Named("Colors").Out(out var grid)
            .With(Watch(order, colors => grid.With(colors.Select(color => swatches[color]))));
    }

    /// <summary>
    /// The face ends 22 above the bottom and the shade 8, so a rim of 14 in the edge colour shows
    /// below.
    /// </summary>
    private static Node Swatch(MakePartsController parts, VexaMakeContext context, EPartsColor color, Toggle toggle) =>
        new Node(
            color.ToString(),
            new ColorToggle(parts, color, toggle, context).As(out var swatch),
            new Node(Outlined(Palette.Pink, 42, 4)).ShownWhen(() => toggle.IsOn),
            new Node(Fill(Color.Clear, 34).As(out var shade)).Inset(8),
            new Node(Fill(Color.Clear, 34).As(out var face)).Inset(8, 8, 8, 22),
            new Node(Fill(Color.White.WithAlpha(0.5f), 6)).Sized(11, 30).At(Anchor.TopLeft, 20, 28),
            Badge(Icons.Check, Palette.Pink, 34).At(Anchor.BottomRight, -2, -2).ShownWhen(() => toggle.IsOn),
            Watch(() => (face.Color, shade.Color) = (swatch.Ramp.Swatch, swatch.Ramp.Edge)))
        .Pressable(toggle);
}
