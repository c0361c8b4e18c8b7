/*
 * Builds two pieces of UI around one shared bindable theme id: a row of theme buttons that write
 * it, and a progress row that reads it. Chooser puts the buttons in one ToggleGroup, and a
 * button's Used handler stores its theme's id in chosen. Progress reads chosen inside its
 * bindings, so picture, name, count and bar follow the choice. Both must be given the same
 * Bindable, or the progress row will not follow the buttons.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>The pieces of the gacha panel that are about the theme to draw from.</summary>
internal static class GachaThemes
{
    public static Node Chooser(ThemeData[] themes, Bindable<int> chosen)
    {
        var group = new ToggleGroup();
        return Buttons(themes.Select(theme => Choice(theme, group, chosen))).Gap(12).Height(132);
    }

    public static Node Progress(Bindable<int> chosen)
    {
        var theme = new VexaThemeDataProvider { ThemeId = chosen };
        var isComplete = new ThemeCompleteChecker(chosen);
        return Row(
                Raised(),
                theme,
                isComplete,
                Picture(Bind(() => theme.Value?.Jewelry)).Sized(68),
                Column(
                    Row(
                        TextOfKey(Bind(() => theme.Value?.NameKey)),
                        Spacer(),
                        Text(() => isComplete.Value
                            ? Texts.GachaComplete.Text
                            : Texts.GachaPartsLeft.Format(VexaGachaSystem.DrawsLeft(chosen.Value))).Muted()).Gap(6),
                    Bar(Bind(() => Collected(chosen.Value)), Palette.Pink)).Gap(8).Flexible())
            .Padded(new Insets(18, 0, 26, 0)).Height(100);
    }

    /// <summary>
    /// Share of the theme's total score that the user holds: 30 of 120 gives 0.25. A missing theme
    /// context or a total of 0 gives 0, so nothing is divided by zero.
    /// </summary>
    private static float Collected(int themeId) =>
        CurrentUser.Parts.GetThemeContext(themeId) is { TotalScore: > 0 } theme ? (float)theme.HaveScore / theme.TotalScore : 0;

    private static Node Choice(ThemeData theme, ToggleGroup group, Bindable<int> chosen)
    {
        // IsOn is read from chosen once, when the cell is built; from then on the toggle writes to
        // chosen.
        var toggle = new Toggle { Group = group, IsOn = theme.ThemeId == chosen.Value };
        toggle.Used.Add(() => chosen.Value = theme.ThemeId);
        toggle.Refused.Add(() => Notices.Tell(Texts.GachaThemeLocked, Localized.Localize(theme.NameKey), theme.UnlockLevel));
        return Cell(
                toggle,
                Palette.Pink,
                Picture(theme.FaceIcon, ImageFit.Cover, 16).Inset(8).Out(out var face),
                Picture(theme.Jewelry).Sized(48).At(Anchor.BottomRight, 2, 2).ShownWhen(IsOpen),
                Row(
                    Fill(Palette.Ink.WithAlpha(0.8f), 20),
                    Icon(Icons.Lock, Color.White, 22),
                    Text(() => Texts.LevelShort.Format(theme.UnlockLevel)).FontSize(22).Tinted(Color.White))
                .Gap(6).Padded(14, 0).Sized(0, 40).At(Anchor.Bottom, 0, 12).ShownWhen(() => !IsOpen()),
                Watch(() => face.Alpha = IsOpen() ? 1 : 0.35f))
            .EnabledWhen(IsOpen).Named($"GachaTheme{theme.ThemeId}");

        // Looked up anew on each call, so the lock plate, jewel, face alpha and enabled state
        // change together once the theme is unlocked.
        bool IsOpen() => CurrentUser.Parts.IsThemeContains(theme.ThemeId);
    }
}
