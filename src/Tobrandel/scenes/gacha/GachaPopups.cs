/*
 * Builds the three popups of a draw. GachaOffer opens the stage before the payment and the machine
 * once the parts are gained; the machine's last state opens the result, and closing the result
 * hides the stage. That last step matters, because the purchase waits until the stage is closed.
 */
using static Tobrandel.Screens.Celebration;
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>A draw as the player sees it: a stage, and on it the machine and then the parts.</summary>
public static class GachaPopups
{
    private static readonly Sprite Evening = Sprite.Gradient(Color.Hex(0x8F82F2), Color.Hex(0xFFB9D2));

    public static PopupCatalog Catalog() => new()
    {
        [PopupNames.GachaStage] = Backdrop,
        [PopupNames.GachaMachine] = Machine,
        [PopupNames.GachaResult] = Result,
    };

    // It stays up from the payment to the last part, and so keeps the player's hands off the screen behind it.
    private static Node Backdrop(Popup popup) =>
        new(Fill(Palette.Violet), Picture(Evening, ImageFit.Stretch), Dots().Then(dots => dots.Alpha = 0.25f));

    /// <summary>
    /// Invites a touch, plays the machine and then hands over to the result. ThemeGachaProduction
    /// holds the two states: Idle, which the touch leaves through OnGacha, and On, which opens the
    /// result when its hiding has finished.
    /// </summary>
    private static Node Machine(Popup popup)
    {
        var invitation = Row(Raised(44), Icon(Icons.HandTap, Palette.Pink, 48), Text(Texts.GachaTouch).FontSize(32))
            .Padded(36, 0).Sized(0, 88).At(Anchor.Bottom);
        // One loop covers a full sine wave, so it ends where it began and repeats without a jump.
        // The height swings around 120: 128 at t = 0.25 and 112 at t = 0.75.
        var bob = new Motion(1.2f, t => invitation.Position = new(0, 120 + (8 * MathF.Sin(t * MathF.Tau))), Loops: true);
        // Clear, and placed after the machine and the invitation, so a touch anywhere on it starts
        // the draw while both stay visible.
        var touchPanel = new Node("TouchMachine", Fill(Color.Clear), new Button().As(out var touch));
        var idle = new ThemeGachaIdle(invitation, touchPanel);
        touch.Clicked.Add(idle.OnGacha);
        popup.Panel = GachaMachine.Build(out var controller).Sized(672, 864).At(Anchor.Center, 0, 50);
        return new(
            popup.Panel,
            invitation.With(new Animator(bob)),
            touchPanel,
            new GachaSFX(controller.Graphic)
            {
                Gacha = new() { Clip = Sounds.Gacha.Clip },
                Boing = new() { Clip = Sounds.Boing.Clip },
                Coin = new() { Clip = Sounds.Coin.Clip },
            },
            new ThemeGachaProduction
            {
                AnimationController = controller,
                Popup = popup,
                States =
                {
                    [GachaState.Idle] = idle,
                    [GachaState.On] = new ThemeGachaOn { OnHideFinish = { () => Open(PopupNames.GachaResult) } },
                },
            });
    }

    /// <summary>
    /// Shows one card for each part drawn, with sizes and celebration that depend on the count.
    /// </summary>
    private static Node Result(Popup popup)
    {
        popup.Dismiss = popup.Hide;
        // Tied to the start of hiding, so the stage goes together with the result, whether that is
        // closed by the button or dismissed.
        popup.HideStarted.Add(_ => PopupStack.Current.Hide(PopupNames.GachaStage));
        // Without a waiting collecter the count is 0, and the popup then has no cards.
        var count = VexaGachaManager.Instance.GetFrontCollecter()?.RewardList.Count ?? 0;
        List<PartsRewardSlot> slots = [];
        // A single card can be large. Otherwise three share a row: each is 184 + 28 = 212 wide,
        // and with two gaps of 18 the row comes to 672.
        var side = count == 1 ? 340 : 184;
        // Spreading into an array makes the cards now, so slots is full before it is passed to
        // PartsRewardPopup. Each card pops in 0.14 after the one before: 0.1, 0.24, 0.38.
        Node[] cards = [.. Enumerable.Range(0, count).Select(i => PartCard(slots, side).PoppingIn(0.1f + (i * 0.14f)))];
        return new(
            new PartsRewardPopup(slots),
            Rays(980),
            Confetti(Sounds.Reward, bursts: 3 + count),
            Headline(count == 1 ? Texts.GachaNewPart : Texts.GachaNewParts).Dock(Anchor.Top, 90, offset: 170, margin: Margin),
            Column(cards.Chunk(3).Select(row => Row(row).Gap(18))).Gap(26),
            PrimaryButton(Texts.Ok, popup.Hide).Width(360).At(Anchor.Bottom, 0, 150));
    }

    /// <summary>
    /// Adds its slot to the shared list as a side effect, so slots are in the order of the cards.
    /// </summary>
    private static Node PartCard(List<PartsRewardSlot> slots, float side)
    {
        // The two holders belong to the slot and are also placed on the card. The picture and
        // texts read the slot through bindings and allow for null, so a card can be built before
        // its part is known.
        var slot = new PartsRewardSlot(new ContextHolder().As(out var icon), new ContextHolder().As(out var info));
        slots.Add(slot);
        return Card(
            icon,
            info,
            new Node(
                Fill(Palette.Paper, 20),
                Picture(Bind(() => slot.PartsIcon?.PartsIcon), radius: 16).Inset(6),
                Tag(Text(Texts.GachaPair).Tinted(Color.White), Palette.Blue).At(Anchor.BottomRight, 4, 4)
                    .ShownWhen(() => slot.PartsIcon?.IsMirrorParts == true)).Sized(side),
            TextOfKey(Bind(() => slot.PartsInfo?.ThemeNameKey)).Muted(),
            Text(() => Texts.GachaExp.Format(slot.PartsInfo?.PartsScore)).Tinted(Palette.Pink),
            Tag(Text(Texts.New), Palette.Yellow).At(Anchor.TopLeft, -6, -10))
            .Gap(6).Padded(14).Sized(side + 28, 0).Named("DrawnPart");
    }
}
