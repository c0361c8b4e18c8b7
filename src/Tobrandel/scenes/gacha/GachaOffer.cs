using static Tobrandel.Screens.Chains;
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>One way to draw: what it gives, what it costs, and why it cannot be had just now.</summary>
internal sealed record GachaOffer(PartsGacha Gacha, VexaUserSystemUpdater Payment, Binding<bool> CanPay, Texts Shortage)
{
    public Texts SoldOut { get; init; } = Texts.GachaThemeDone;

    /// <summary>The ad to watch first, if any.</summary>
    public string? AdKey { get; init; }

    private Texts? Refusal => Gacha.DrawsLeft switch
    {
        0 => SoldOut,
        var left when left < Gacha.GachaCount.Value => Texts.GachaTooFewLeft,
        _ => CanPay.Value ? null : Shortage,
    };

    public static GachaOffer ForGems(Binding<int> theme, int count, int gems) => new(
        new(GachaType.TargetTheme) { ThemeIndex = theme, GachaCount = count },
        new GemUpdater(-gems),
        new GemUpdateChecker(-gems),
        Texts.GachaNoGems);

    public static GachaOffer ForCapsules(int capsules) => new(
        new(GachaType.OpenTheme),
        new CapsuleUpdater(-capsules),
        new CapsuleUpdateChecker(-capsules),
        Texts.GachaNoCapsules)
    { SoldOut = Texts.GachaAllDone };

    public static GachaOffer ForAd(Binding<int> theme) => new(
        new(GachaType.TargetTheme) { ThemeIndex = theme },
        new AdvertRewardUpdater
        {
            AdvertData = Bind(() => CurrentUser.Adverts.GachaAd),
            RewardCountData = RewardCounters.Rule(CounterNames.GachaAd),
        },
        Bind(() => CurrentUser.Adverts.GachaAd.CurrCount > 0),
        Texts.GachaNoFreeDraws)
    { AdKey = AdKeys.FreeDraw };

    /// <summary>Wires a button to the offer. Those that share <paramref name="till"/> are served one at a time.</summary>
    public Node Sell(Node till, Func<Action, Node> button)
    {
        var purchase = AdKey is null ? Draw() : Ads.Watched(AdKey, Draw());
        till.With(CanPay.Provider, purchase);
        return button(Buy).EnabledWhen(new Binding<bool>(() => Refusal is null), () => Refusal ?? Shortage);

        void Buy()
        {
            if (till.FindAll<VexaUserSystemUpdater>().All(step => step.IsUpdate))
                purchase.OnUpdate();
        }
    }

    // Nothing is saved before the parts are drawn, so that the payment and the parts reach the disk as one.
    private VexaUserSystemUpdater Draw() => If(() => Refusal is null, InOrder(
        Do(() => Open(PopupNames.GachaStage)),
        Payment,
        Gacha,
        Grants.AfterPartsGained(
            new GachaThemeListSaver(),
            InOrder(Do(() => Open(PopupNames.GachaMachine)), UntilClosed(PopupNames.GachaStage)))));
}
