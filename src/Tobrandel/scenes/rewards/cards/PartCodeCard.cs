/*
 * Redeems a typed code for a part, at the cost of one use of a limited counter. Submit hands the
 * text to the code check; a success starts the redeem chain, which spends the use, grants the
 * part, saves both and opens the prize popup. Any of four other results shows its own note under
 * the field. The check writes the part it finds into two holders, which the notes and the save
 * step read through the same slot.
 */
using static Tobrandel.CodePartsUpdater;
using static Tobrandel.Screens.Celebration;
using static Tobrandel.Screens.Chains;
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

internal static class PartCodeCard
{
    public static Node Build()
    {
        var (counter, rule) = (CurrentUser.Adverts.PartsCode, RewardCounters.Rule(CounterNames.PartsCode));
        var gauge = new CounterGauge(counter, rule);
        // The slot and the check share these two holders: what the check finds is what the notes
        // picture and whose theme is saved.
        var found = new PartsRewardSlot(new ContextHolder().As(out var icon), new ContextHolder().As(out var info));
        var check = new CodePartsUpdater { mcPartsSlot = icon, mcPartsInfo = info };
        var box = RewardsPanel.CodeField(out var field, Texts.PartCodeField);
        // The use is spent and the part granted before AfterPartsGained, because that chain saves
        // them as one. The popup opens only after the save.
        var redeem = RewardsPanel.Undisturbed(
            Do(() => field.Text = ""),
            new AdvertRewardUpdater { AdvertData = counter, RewardCountData = rule },
            new PartsRewradUpdater { PartsId = Bind(() => check.PartsId) },
            Grants.AfterPartsGained(Saves.Theme(Bind(() => found.PartsInfo?.ThemeId ?? -1)), Present(PopupNames.CodeReward)));
        var wiring = new Node(check, redeem).At(Anchor.Center);
        check.SuccessUpdateEvent.Add(redeem.UpdaterInvoke);
        field.Submitted.Add(_ => Submit());

        return Card(
            wiring,
            RewardsPanel.Heading(Pictures.CodeTicket, Texts.PartCodeTitle, gauge.Remark(Texts.PartCodeHint), gauge.Stock()),
            Row(box, gauge.Guard(PrimaryButton(Texts.PartCodeRedeem, Submit).Width(220))),
            Refusal(ECodePartsResultType.EmptyCode, Texts.CodeEmpty, Warning()),
            Refusal(ECodePartsResultType.NoFindDataBase, Texts.PartCodeUnknown, Warning()),
            Refusal(ECodePartsResultType.NoHaveTheme, Texts.PartCodeNoTheme, Part(found, Badge(Icons.Lock, Palette.Muted))),
            Refusal(ECodePartsResultType.HaveParts, Texts.PartCodeOwned, Part(found, Badge(Icons.Check, Palette.Mint))));

        // Submitting from the field does not pass through the guarded button, so the uses are
        // checked here as well.
        void Submit()
        {
            if (gauge.HasUses)
                check.UpdateParts(field.Text);
            else
                Notices.Tell(Texts.NoUsesLeft);
        }

        // Adds a checker for one result to the wiring node and lets it decide whether the note
        // shows. It checks again at each change of the text.
        Node Refusal(ECodePartsResultType type, Texts message, Node picture)
        {
            var applies = new PartsCodeResultChecker(type) { PartsCodeUpdater = check };
            field.Changed.Add(_ => applies.StartCheck());
            wiring.With(applies);
            return Note(picture, message).ShownWhen(applies);
        }
    }

    public static Node Prize(Popup popup)
    {
        popup.Dismiss = popup.Hide;
        // Empty until the start step below fills both holders, hence the null checks in the
        // bindings.
        var won = new PartsRewardSlot(new ContextHolder().As(out var icon), new ContextHolder().As(out var info));
        return Modal(popup, DialogCard(
            new VexaStartUpdater(new PartsCodeRewardPartsGetter { PartsIcon = icon, PartsInfo = info }),
            Title(Texts.GachaNewPart),
            new Node(Rays(400), Tile(won, 250).PoppingIn(), Confetti(Sounds.Reward, bursts: 2)).Height(340),
            Row(
                TextOfKey(Bind(() => won.PartsInfo?.ThemeNameKey)),
                Text(() => Texts.GachaExp.Format(won.PartsInfo?.PartsScore)).Tinted(Palette.Pink)),
            PrimaryButton(Texts.Ok, popup.Hide)).Width(520));
    }

    /// <summary>
    /// The hook runs whenever the note is enabled, so a note that appears below the visible area is
    /// scrolled to.
    /// </summary>
    private static Node Note(Node picture, Texts message) =>
        Row(Fill(Palette.Paper, 22), picture, Paragraph(message).FontSize(24).Aligned(Anchor.Left).Flexible())
            .Padded(20, 16).Out(out var note).With(new Hooks { Enabling = () => BringIntoView(note) });

    private static void BringIntoView(Node note)
    {
        // A note that was just enabled has no up-to-date place yet, so the layout must run before
        // its rectangle is read. Scrolling happens only if its minimum corner lies outside the
        // scroll view; without a scroll view above it, nothing happens.
        Stage.Current.LayOut();
        if (note.FindAbove<ScrollView>() is { } scroll && !scroll.Node.WorldRect.Contains(note.WorldRect.Min))
            scroll.Reveal(note);
    }

    private static Node Warning() => Icon(Icons.Warning, Palette.Pink);

    private static Node Part(PartsRewardSlot part, Node badge) => Tile(part, 112).With(badge.At(Anchor.BottomRight, -6, -6));

    private static Node Tile(PartsRewardSlot part, float side) => new Node(
        Outlined(Palette.Line),
        Picture(Bind(() => part.PartsIcon?.PartsIcon), radius: 16).Inset(6).Named("CodePart")).Sized(side);
}
