/*
 * Supplies the popups that the grant chains open, and finds the icon and name of a reward for
 * them. The reward popup stays open for a whole queue: its button and its dismissal share one
 * action, which steps to the next reward or hides the popup. Stepping changes the shown reward,
 * and a watch on that rebuilds the prize.
 */
using static Tobrandel.Screens.Celebration;
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class RewardPopups
{
    /// <summary>What a scene needs in order to run the chains of <see cref="Grants"/>.</summary>
    public static PopupCatalog Catalog() => new()
    {
        [PopupNames.Reward] = Reward,
        [PopupNames.LevelUp] = LevelUpPopup.Build,
    };

    public static Sprite? IconOf(VexaRewardInfo? reward) => RowOf(reward)?.Icon;

    /// <summary>
    /// Goods and gacha items keep their names in different columns; no reward, or a row of another
    /// type, gives null.
    /// </summary>
    public static string? NameKeyOf(VexaRewardInfo? reward) => RowOf(reward) switch
    {
        GoodsData goods => goods.GoodsName,
        ThemeGachaData item => item.GachaName,
        _ => null,
    };

    private static ResourcesContext? RowOf(VexaRewardInfo? reward) =>
        reward is null ? null : RewardTypeContextProvider.RowOf(reward.RewardType, reward.RewardId);

    private static Node Reward(Popup popup)
    {
        var shown = new ContextHolder();
        var rewards = new VexaRewardPopup { RewardinfoContextHolder = shown };
        var prize = new Node().Height(300);
        // HasNext is read at each press, not here. This must be set before the button below is
        // built, because the button takes the delegate as it is then.
        popup.Dismiss = () => (rewards.HasNext ? rewards.NextReward : (Action)popup.Hide)();
        return Modal(popup, DialogCard(
            shown,
            rewards,
            Title(Texts.RewardTitle),
            prize,
            Row(
                TextOfKey(Bind(() => NameKeyOf(shown.Get<VexaRewardInfo>()))).FontSize(34),
                Text(() => $"+{shown.Get<VexaRewardInfo>()?.Value}").FontSize(52).Tinted(Palette.Pink)),
            PrimaryButton(Texts.Ok, popup.Dismiss),
            Watch(Bind(shown.Get<VexaRewardInfo>), reward =>
            {
                // Built afresh, so that every reward of a group makes its own entrance.
                prize.DestroyChildren();
                prize.With(Rays(360), Confetti(Sounds.Reward, bursts: 2), Picture(IconOf(reward)).Sized(190).PoppingIn());
            })).Width(520));
    }
}
