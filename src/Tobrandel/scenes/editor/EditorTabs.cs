/*
 * Holds one tab per type of part, grouped by the shortcut that leads to it. The constructor
 * flattens the groups into All, builds the strip from that, and then listens to each tab's toggle
 * to raise Switched. The strip and the shortcuts act on the same toggles, so a shortcut opens a
 * tab just as a press on the strip would. EditorPanel listens to Switched, and MakePartsController
 * works on All.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>A tab for each type of part, in the order a character is put together, and shortcuts along the long strip.</summary>
public sealed class EditorTabs
{
    private readonly SkinParts _skin = new() { IsRequired = true };

    /// <summary>
    /// The order here is the order of the strip, and the first live tab of a group is the one its
    /// shortcut opens.
    /// </summary>
    private readonly (Icons Icon, BasePartsData[] Tabs)[] _groups =
    [
        (Icons.Hair,
        [
            new ForeheadParts(), new HindHeadParts(), new SideHairLParts(), new SideHairRParts(),
            new HairExtensionLParts(), new HairExtensionRParts(), new FlyawayHairParts(),
        ]),
        (Icons.Face,
        [
            new LeftEyeParts { IsRequired = true }, new RightEyeParts { IsRequired = true }, new EyeBrowParts(), new NoseParts(),
            new MouthParts { IsRequired = true }, new LeftHighlightParts(), new RightHighlightParts(), new MakeUpParts(),
            new EmotionParts(),
        ]),
        (Icons.Shirt,
        [
            new ClothParts { IsRequired = true }, new ExtraClothesParts(), new CloakParts(),
            new LeftHandParts(), new RightHandParts(),
        ]),
        (Icons.Bow,
        [
            new AccessoryParts(), new HatParts(), new GlassesParts(), new EarringParts(), new NecklaceParts(), new MaskParts(),
            new EyePatchParts(),
        ]),
    ];

    private readonly ToggleGroup _choice = new();

    public EditorTabs()
    {
        // Skin comes first and belongs to no group, so no shortcut leads to it or lights up while
        // it is open.
        All = [_skin, .. _groups.SelectMany(group => group.Tabs)];
        Strip = TabStrip(All.Select(tab =>
            Tab(TextOfKey($"Part{tab.PType}"), _choice, Palette.Pink).Named($"{tab.PType}Tab").With(tab)));
        // This must follow the strip: ToggleOf goes through tab.Node, which a tab has only once it
        // is attached to its node. The handler ignores the new value, so Switched is raised
        // whichever way a toggle changes.
        foreach (var tab in All)
            ToggleOf(tab).Changed.Add(_ => Switched.Invoke());
    }

    public BasePartsData[] All { get; }

    public Node Strip { get; }

    /// <summary>Raised before another tab draws its list.</summary>
    public SceneEvent Switched { get; } = [];

    public Node Shortcuts() => Column(Raised(36)).With(_groups.Select(Shortcut)).Gap(2).Padded(4).Sized(0, 0);

    private static Toggle ToggleOf(BasePartsData tab) => tab.Node.Require<Toggle>();

    /// <summary>
    /// With no live tab in the group, FirstOrDefault gives null and the press does nothing.
    /// </summary>
    private Node Shortcut((Icons Icon, BasePartsData[] Tabs) group) =>
        new Node(group.Icon.ToString(), Fill(Color.Clear, 32).As(out var face), Icon(group.Icon, Palette.Muted).Out(out var icon))
            .Sized(64).OnClick(() => Choose(group.Tabs.FirstOrDefault(tab => tab.IsLive)))
            .With(Watch(() =>
            {
                // The colours are worked out from the tabs rather than stored on a click, so the
                // shortcut also follows tabs opened from the strip.
                var isOpen = group.Tabs.Any(tab => tab.IsOpen);
                face.Color = isOpen ? Palette.Blush : Color.Clear;
                icon.Tinted(isOpen ? Palette.Pink : Palette.Muted);
            }));

    /// <summary>
    /// Turning the toggle on opens the tab. The strip is then scrolled to it, since it may lie
    /// outside the visible stretch.
    /// </summary>
    private void Choose(BasePartsData? tab)
    {
        if (tab is null)
            return;
        ToggleOf(tab).IsOn = true;
        Strip.Require<ScrollView>().Reveal(tab.Node);
    }
}
