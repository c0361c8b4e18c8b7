/*
 * Builds the user dialog from live values: level, name, progress to the next level, score and used
 * character slots, with a button that hides it before opening the nickname popup.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class UserPopup
{
    public static Node Build(Popup popup) => Dialog(
        popup,
        Texts.UserTitle,
        TopBar.LevelBadge(150),
        Column(
            Text(() => CurrentUser.Info.UserName).FontSize(36),
            TextOfKey(new LevelNameSetter()).Tinted(Palette.Violet)).Gap(2),
        Bar(Bind(() => IsAtTop ? 1 : CurrentUser.Info.Exp), Palette.Violet, 22),
        TextOfKey(new LevelInfoKeySetter()).Muted().Wrapped(),
        Row(
            Figure(Texts.UserScore, () => $"{CurrentUser.Parts.HaveScore}"),
            Figure(Texts.TabCharacters, () => $"{CurrentUser.Characters.CharacterCount} / {CurrentUser.Info.CharSlotCount}")),
        QuietButton(Texts.NicknameChange, popup.HideThen(() => Open(PopupNames.Nickname))));

    /// <summary>
    /// At the highest level the bar is drawn full, whatever Exp holds.
    /// </summary>
    private static bool IsAtTop => CurrentUser.Info.Level == Tables.Levels.MaxLevel;

    private static Node Figure(Texts title, Func<string> value) =>
        Column(Fill(Palette.Paper, 24), Text(value).FontSize(34).Tinted(Palette.Pink), Text(title).Muted())
            .Gap(0).Padded(12, 16).Flexible();
}
