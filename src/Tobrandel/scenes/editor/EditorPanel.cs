/*
 * Wires the editor's lower area around one set of parts and one context. Two option toggles decide
 * whether the colours or the move arrows take the place of the part list, and OptionToggle
 * receives both toggles and all three views to manage that. EditorScene places Node and
 * OptionButtons separately, because the buttons float over the portrait while the panel lies below
 * it.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>The lower part of the editor: the tabs over the part list, the colours or the move controls.</summary>
public sealed class EditorPanel
{
    public EditorPanel(MakePartsController parts, VexaMakeContext context, EditorTabs tabs)
    {
        // The shared group stops both options from being on together, and AllowsNone lets both be
        // off, which OffToggles relies on.
        var choice = new ToggleGroup { AllowsNone = true };
        var (color, move) = (new Toggle { Group = choice }, new Toggle { Group = choice });
        var mover = new PartsMove(parts, context, move);
        var moveButton = OptionButton(Icons.Move, move, Palette.Blue).With(mover);
        // A part whose DefaultPart is All refuses the colour option and gives OneColorOnly as the
        // reason. With no part selected the comparison is null against All, which counts as
        // different, so the button stays enabled.
        var colorButton = OptionButton(Icons.Drop, color, Palette.Pink).EnabledWhen(
            () => MakeResourceManager.Instance.PartOf(context.SelectPart)?.DefaultPart != EPartsColor.All,
            () => Texts.OneColorOnly);
        OptionButtons = Column(moveButton, colorButton).Gap(14).Sized(0, 0);

        var list = PartList.Build(parts, context, colorButton, moveButton).Out(out ScrollView scroll);
        var colors = ColorPanel.Build(parts, context).Hidden();
        var arrows = MovePanel.Build(mover).Hidden();
        Options = new(color, move, colors, arrows, list);
        // A new tab closes the open option and puts the list back at its top, so neither carries
        // over from the previous type of part.
        tabs.Switched.Add(Options.OffToggles);
        tabs.Switched.Add(() => scroll.JumpTo(0));

        // The panel takes the screen height that the portrait leaves. The inset of 88 equals the
        // strip's height, so the tabs cover none of the content.
        Node = new Node(
                "Panel",
                Fill(Color.Hex(0xFFF8FB)),
                new PartsDataController(),
                Options,
                new Node(list, colors, arrows).Inset(0, 88, 0, 0),
                tabs.Strip.Dock(Anchor.Top, 88))
            .Dock(Anchor.Bottom, Screen.Size.Y - CharacterLayers.Height);
    }

    public Node Node { get; }

    public Node OptionButtons { get; }

    public OptionToggle Options { get; }

    private static Node OptionButton(Icons icon, Toggle toggle, Color color) =>
        new Node(
                icon.ToString(),
                Raised(40).As(out var face),
                Icon(icon, color, 44),
                Badge(Icons.Close, color, 80).ShownWhen(() => toggle.IsOn))
            .Sized(80).Pressable(toggle, face, Color.White).Hidden();
}
