/*
 * Supplies small pieces that the profile and save popups combine, so both show the same character
 * in the same way. Each piece builds its labels and adds the component that fills them. The texts
 * and colours come from the profile being edited or from those components, so callers pass in
 * little beyond a size, a capture or a colour.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>The pieces that show the character being made, in the profile and in the save popup.</summary>
public static class ProfileCard
{
    /// <summary>
    /// The height follows from the width in the proportions of the character canvas, so stretching
    /// the captured picture to the frame does not distort it.
    /// </summary>
    public static Node Portrait(ScreenCaptureManager capture, float width) =>
        new Node(
            Fill(Palette.Mist, 26),
            Picture(null as Sprite, ImageFit.Stretch, radius: 26).Out(out Image image),
            new SetProfileImage(capture, image))
        .Sized(width, width * CharacterLayers.Height / CharacterLayers.Width);

    /// <summary>
    /// The Watch is needed because the other overload applies the colour to the placeholder and the
    /// plate only, and leaves the name label to its caller.
    /// </summary>
    public static Node NamePlate()
    {
        var profile = MakeResourceManager.Instance.Edited.Profile;
        return NamePlate(() => profile.Color, out var name).With(Watch(() => name.Color = profile.Color));
    }

    /// <summary>
    /// The colour is a function so that an unsaved mix can be previewed too. SetCharacterName gets
    /// both labels, the name and the placeholder for a character without one.
    /// </summary>
    public static Node NamePlate(Func<Color> color, out Label name) =>
        new Node(
            "NamePlate",
            Fill(Palette.Ink, 32),
            Text(out name).FontSize(32).Inset(new Insets(20, 0)),
            Text(Texts.NoName).Tinted(() => color().WithAlpha(0.75f)).Inset(new Insets(20, 0)).Out(out var placeholder),
            new SetCharacterName(name, placeholder))
        .Tinted(() => PlateFor(color()))
        .Height(64);

    /// <summary>
    /// The check must exist before GetAge, whose Shown event runs it to bring the unit in line with
    /// the age.
    /// </summary>
    public static Node Age() =>
        Row(
            Text(out var age),
            Text(Texts.YearsOld).Muted().Out(out var unit),
            new AgeText(age, unit).As(out var years),
            new GetAge(age) { Shown = { years.check } }).Gap(6);

    /// <summary>
    /// The labels are called first and second because which of month and day leads is not fixed
    /// here; GetBirthDay gets all three.
    /// </summary>
    public static Node Birthday() =>
        Row(
            Icon(Icons.Cake, Palette.Pink, 32).Width(44),
            Text(out var first),
            Text(out var separator),
            Text(out var second),
            new GetBirthDay(first, separator, second)).Gap(0);

    /// <summary>
    /// The caller chooses the component that fills the name: the profile popup passes a
    /// SetPlayerName, the save popup a SetUserName. NickNameCheck decides whether the row shows at
    /// all.
    /// </summary>
    public static Node Author(Func<Label, SetUserName> show) =>
        Row(Text(Texts.MadeBy).Muted(), Text(out var user).Muted(), show(user)).Gap(8).ShownWhen(new NickNameCheck());

    /// <summary>The answers that stand in for an age or a birthday, each as wide as its word needs, so none has to shrink.</summary>
    public static Node Markers(Action<int> choose) =>
        Row(Enum.GetValues<ProfileMarker>().OrderDescending().Select(marker =>
            Pill(Palette.Mist, () => choose((int)marker), Text(marker.Key).FontSize(24))
                .Padded(12, 0).Height(64).Named(marker.ToString()).Flexible(marker.Key.Text.Length + 4)))
        .Gap(10);
}
