/*
 * Builds the popup for a new level: the level's icon, name and text, then a row for each thing
 * gained. The reached level comes from a provider that takes the level-up off the queue, and the
 * gems come from the reward queue once the popup starts. Gains works out new slots and themes by
 * comparing the level before with the current one, so it has to run while the level-up is still
 * queued.
 */
using static Tobrandel.Screens.Celebration;
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class LevelUpPopup
{
    public static Node Build(Popup popup)
    {
        popup.Dismiss = popup.Hide;
        var reached = new UserLevelUpDataProvider();
        var level = new VexaUserLevelInfoProvider(Bind(() => reached.Value?.Level ?? 0));
        var gems = new ContextHolder();
        // The icon springs in after 0.1 seconds and the gains follow one by one, at 0.3, 0.42,
        // 0.54 and so on.
        return Modal(popup, Column(
            reached,
            level,
            gems,
            new VexaRewardPopup { RewardinfoContextHolder = gems }.As(out var rewards),
            // The gems take their place in the queue when the level is reached; the popup takes them when it opens.
            new Hooks { Starting = rewards.OnRewardUpdate },
            Confetti(Sounds.LevelUp, bursts: 7),
            Headline(Texts.LevelUpTitle).FontSize(72),
            DialogCard(
                new Node(
                    Rays(360),
                    Picture(Bind(() => level.Value?.LevelIcon)).Sized(230).PoppingIn(0.1f).With(
                        Text(() => $"{reached.Value?.Level}", FontMaterials.Owner)
                            .FontSize(76).Tinted(Color.White).Inset(0, 0, 0, 8)))
                    .Height(270),
                Column(
                    TextOfKey(Bind(() => level.Value?.LevelName)).FontSize(38),
                    TextOfKey(Bind(() => level.Value?.LevelInfoKey)).Muted().Wrapped()).Gap(2),
                Column(Gains(gems).Select((gain, i) => gain.PoppingIn(0.3f + (i * 0.12f)))).Gap(10),
                PrimaryButton(Texts.Ok, popup.Hide)).Width(580)).Sized(620, 0));
    }

    private static IEnumerable<Node> Gains(ContextHolder gems)
    {
        yield return Gain(
            Picture(Pictures.Gem, 60),
            TextOfKey(Tables.Goods.GetGoodsData(GoodsTypes.Gem)?.GoodsName),
            Amount(() => gems.Get<VexaRewardInfo>()?.Value));

        // Built before its provider takes the level-up from the queue.
        var now = CurrentUser.Info.Level;
        // With an empty queue both levels are the same, so no theme counts as opened.
        var before = VexaUserLevelUpUtil.Instance.GetFront()?.From ?? now;
        // Null when the table has no row for the earlier level; the comparison below is then false
        // and the row is left out. With 4 slots now and 3 in that row, it shows +1.
        var slots = CurrentUser.Info.CharSlotCount - Tables.Levels.GetUserLevelinfo(before)?.CharSlotCount;
        if (slots > 0)
            yield return Gain(Badge(Icons.Characters, Palette.Blue, 60), Text(Texts.LevelUpSlots), Amount(() => slots));

        // Going from level 3 to 5 lists the themes found for 5 but not for 3, so a jump over
        // several levels misses none that 5 includes.
        var opened = Tables.Themes.GetThemeIdFromLevel(now).Except(Tables.Themes.GetThemeIdFromLevel(before));
        foreach (var theme in opened.Select(Tables.Themes.GetThemeData))
            yield return Gain(Picture(theme.FaceIcon, radius: 30).Sized(60), Text(Texts.LevelUpTheme), TextOfKey(theme.NameKey));
    }

    /// <summary>
    /// Takes a function because the gems are not known while the popup is being built.
    /// </summary>
    private static Node Amount(Func<int?> amount) => Text(() => $"+{amount()}").FontSize(34);

    private static Node Gain(Node icon, Node name, Node amount) =>
        Row(Fill(Palette.Paper, 26), icon, name.Aligned(Anchor.Left), Spacer(), amount.Tinted(Palette.Pink))
            .Gap(12).Padded(new Insets(14, 0, 24, 0)).Height(84);
}
