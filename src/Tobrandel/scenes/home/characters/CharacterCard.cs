/*
 * Builds the card under the slot list, which shows the chosen character's details or a hint to tap
 * a slot. MakeListChecker decides between the two, and the details read Chosen in their bindings,
 * so a new target in the list context changes the card without a rebuild.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class CharacterCard
{
    private static MakeListContext List => VexaOutGameContext.Current.MakeList;

    private static VexaCharacterInfoContext? Chosen => List.TargetSlot?.CharacterInfo;

    public static Node Build(HomeDoors doors)
    {
        var choice = new MakeListChecker(Bind<MakeListContext?>(() => List));
        return new Node(
            Raised(),
            choice,
            Details(doors).Inset(new Insets(Margin, 16, Margin, 24)).ShownWhen(() => choice.Value == MakeListChecker.Saved),
            Column(Icon(Icons.HandTap, Palette.Pink, 64), Caption(Texts.SlotHint).FontSize(25)).Inset(Margin)
                .ShownWhen(() => choice.Value != MakeListChecker.Saved))
            .Height(250);
    }

    /// <summary>
    /// A null character and a blank name both give the Nameless text, so callers need not check
    /// first.
    /// </summary>
    public static string NameOf(VexaCharacterInfoContext? character) =>
        string.IsNullOrWhiteSpace(character?.Profile.CharacterName) ? Texts.Nameless.Text : character.Profile.CharacterName;

    /// <summary>
    /// Alpha is forced to 1, so a stored colour cannot make the name transparent; white stands in
    /// when nothing is chosen.
    /// </summary>
    private static Color NameColor() => Chosen?.Profile.Color.WithAlpha(1) ?? Color.White;

    /// <summary>
    /// The edit and pose handlers use Chosen without a null check and rely on Build showing this
    /// node only for a saved slot.
    /// </summary>
    private static Node Details(HomeDoors doors) => Column(
            Row(
                Row(
                    Fill(Palette.Ink, 26),
                    Text(() => NameOf(Chosen)).FontSize(30).Tinted(NameColor)).Padded(22, 0).Tinted(() => PlateFor(NameColor())),
                Spacer(),
                Text(() => Chosen is { Profile: var profile } ? Facts(profile) : "").Muted()).Height(52),
            Text(() => string.IsNullOrWhiteSpace(Chosen?.Profile.Line) ? Chosen?.Profile.Story : $"“{Chosen.Profile.Line}”")
                .Muted().Wrapped().Aligned(Anchor.Left).Flexible(),
            Row(
                PrimaryButton(Texts.EditCharacter, () => doors.Edit(Chosen!.SlotIndex)).Flexible(),
                SecondaryButton(Texts.PoseCharacter, () => doors.Pose(Chosen!.SlotIndex)).Flexible(1.3f),
                Pill(Palette.Mist, () => Open(PopupNames.Delete), Icon(Icons.Trash, Palette.Muted))
                    .Padded(0, 0).Width(80).Named("Trash")).Gap(12))
        .Gap(6);

    /// <summary>
    /// Empty facts are dropped before joining, so an age with no birthday shows no stray separator.
    /// </summary>
    private static string Facts(VexaCharacterProfileContext profile) =>
        string.Join(" · ", new[] { profile.ShownAge, profile.ShownBirthday }.Where(fact => fact != ""));
}
