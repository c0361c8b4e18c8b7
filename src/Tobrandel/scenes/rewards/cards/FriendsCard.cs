/*
 * Lets the player copy their own code, recommend a friend by code, follow both goals and claim
 * gems once the goals are met. A claim runs in steps: it is noted in the save journal, confirmed
 * with the server, then paid and saved together with the end of the note. If the confirmation does
 * not come back safe, Settle fetches the state again and pays or drops the claim by what the
 * server says. The same Settle runs on retry, on a refused press, when the panel comes into view,
 * and at the start if a claim is still noted.
 */
using static Tobrandel.Screens.Chains;
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

internal sealed class FriendsCard
{
    /// <summary>
    /// Both the amount paid and the amount on the button, so the two cannot differ.
    /// </summary>
    private const int GiftGems = GachaPrices.MultiDrawGems;

    /// <summary>What a sent claim is noted as in the save journal, until it is paid or refused.</summary>
    private const string GiftClaim = "FriendGift";

    /// <summary>
    /// Starts as true so that the trouble row stays hidden until a fetch has failed.
    /// </summary>
    private readonly Bindable<bool> _isAnswering = new(true);

    private readonly VexaRewardComponent _gift = new(
        new VexaRewardProvider { RewardType = RewardTypes.Goods, RewardId = GoodsTypes.Gem, RewardValue = GiftGems });

    /// <summary>
    /// Shared by the claim chain, the spinner on the button and IsUnsettled, so they must all use
    /// this one instance.
    /// </summary>
    private readonly CheckIsReward _confirm = new();

    private readonly TaskWaiter _note;

    /// <summary>
    /// The outcome of the last run of _note. The claim chain reads it right after that step and
    /// sends nothing if it is false.
    /// </summary>
    private bool _isNoted;

    private FriendsCard() => _note = new(async () => _isNoted = await Channel.NoteClaim(GiftClaim));

    private static VexaGameSaveManager Channel => VexaGameSaveManager.Instance;

    /// <summary>Whether a claim is noted and no answer to it can still be on its way.</summary>
    private bool IsUnsettled => Channel.HasClaim(GiftClaim) && _note.IsUpdate && _confirm.IsUpdate;

    private static VexaCelebrityContext State => VexaOutGameContext.Current.Celebrity;

    /// <summary>
    /// Null means that the gift can be claimed. IsReward is tested first, so a gift already taken
    /// is refused as taken even though the goals are complete.
    /// </summary>
    private static Texts? Refusal => State.IsReward ? Texts.GiftTaken : State.IsComplete ? null : Texts.FriendsNotYet;

    public static Node Build() => new FriendsCard().Layout();

    private Node Layout()
    {
        // Passes no step for an unanswered fetch: the trouble row with its retry button is enough
        // here, while a claim also gives a notice.
        var refresh = new VexaUpdateInvoker(Settle());
        return Card(
            refresh,
            new VexaStartUpdater(If(() => IsUnsettled, Do(refresh.UpdaterInvoke))),
            new BindingBooleanEvent
            {
                Data = Bind(() => VexaOutGameContext.Current.ViewSnapIndex == (int)HomePanels.Rewards),
                OnTargetEvent = { refresh.UpdaterInvoke },
            },
            RewardsPanel.Heading(Pictures.Friends, Texts.FriendsTitle, Text(Texts.FriendsHint)),
            OwnCode(),
            Entry(),
            Buttons(
                Goal(Texts.FriendsReceived, new ReceiveCountProvider { Binding = Bind(() => State.ReceiveCount) }, 1),
                Goal(Texts.FriendsWritten, Bind(() => State.WriteCount), WriteCelebrity.Limit)).Gap(28).Padded(8, 6),
            Row(
                    Icon(Icons.Warning, Palette.Pink),
                    Text(() => ServerCall.Trouble.Text).FontSize(24).Wrapped().Aligned(Anchor.Left).Flexible(),
                    QuietButton(Texts.Retry, refresh.UpdaterInvoke).Width(190))
                .ShownWhen(() => !_isAnswering.Value),

            // The refusal may be out of date: a friend can have sent a recommendation meanwhile.
            Claim().Then(button => button.Require<Control>().Refused.Add(refresh.UpdaterInvoke)));
    }

    private static Node OwnCode() => Row(
        Row(
                Fill(Palette.Mist, 22),
                Text(Texts.FriendOwnCode).Muted(),
                Spacer(),
                Text(out var code).FontSize(31).With(new SetUserCode()))
            .Gap(4).Padded(20, 0).Height(76).Flexible(),
        new ClipboardCopy(code).As(out var clipboard),
        QuietButton(Texts.Copy, () =>
        {
            clipboard.Copy();
            Notices.Tell(Texts.Copied);
        }).Width(220));

    private Node Entry()
    {
        var box = RewardsPanel.CodeField(out var field, Texts.FriendField);
        // Declared before it is built because the failure step reads write.Result. That lambda
        // runs only after a request, when the variable is set.
        WriteCelebrity write = null!;
        // Success empties the field and counts the recommendation at once, then fetches the state
        // from the server.
        write = new(
            field,
            successUpdater: InOrder(Do(() => field.Text = ""), Do(State.AddWrite), Say(Texts.FriendThanks), Fetch()),
            countOverUpdater: Say(Texts.FriendLimit),
            equalUpdater: Say(Texts.FriendIsYou),
            duplicateUpdater: Say(Texts.FriendRepeat),
            failedUpdater: If(
                () => write.Result == WriteCelebrity.UnknownCode, Say(Texts.FriendUnknown), Do(() => Notices.Tell(ServerCall.Trouble))));
        // A blank field only gets a notice; the request is not started.
        var send = RewardsPanel.Undisturbed(If(() => string.IsNullOrWhiteSpace(field.Text), Say(Texts.CodeEmpty), write));
        field.Submitted.Add(_ => send.UpdaterInvoke());
        return Row(
            send,
            box,
            Pill(Palette.Violet, send.UpdaterInvoke, Pending(write), OnPill(Text(Texts.FriendRecommend)))
                .Named(nameof(Texts.FriendRecommend)).Width(220)
                .EnabledWhen(() => State.WriteCount < WriteCelebrity.Limit, () => Texts.FriendLimit));
    }

    /// <summary>
    /// Counts beyond the target are cut off: 7 of 5 reads 5/5 with a full bar, and 2 of 5 fills 0.4
    /// of it. The target is a divisor, so it must not be 0.
    /// </summary>
    private static Node Goal(Texts name, Binding<int> count, int target) => Column(
        Row(
            Text(name).FontSize(23).Aligned(Anchor.Left).Flexible(),
            Text(count.Select(string? (reached) => $"{Math.Min(reached, target)}/{target}")).Muted()).Gap(8),
        Bar(count.Select(reached => Math.Min((float)reached / target, 1)), Palette.Mint)).Gap(6);

    // A claim is noted before it is sent, so that one the server grants is paid however the answer is lost.
    private Node Claim()
    {
        // If the note cannot be saved, the player is alerted and nothing is sent. If the
        // confirmation is not safe, the claim is not simply dropped, since the server may have
        // granted it; the fetch in Settle decides, and the trouble notice appears only if that
        // fails too.
        var claim = RewardsPanel.Undisturbed(_note, If(
            () => _isNoted,
            InOrder(_confirm, If(() => _confirm.IsSafe, Pay(), Settle(Do(() => Notices.Tell(ServerCall.Trouble))))),
            Do(() => Notices.Alert(Texts.ProgressNotSaved))));
        return Pill(
                Palette.Pink,
                claim.UpdaterInvoke,
                Pending(_confirm),
                OnPill(Text(() => (State.IsReward ? Texts.FriendsClaimed : Texts.FriendsClaim).Text)),
                Picture(Pictures.Gem, 42),
                OnPill(Text(() => $"{GiftGems}")))
            .With(_gift, claim).Named(nameof(Texts.FriendsClaim))
            .EnabledWhen(() => Refusal is null, () => Refusal ?? Texts.FriendsNotYet);
    }

    private static Node Pending(VexaUserSystemUpdater request) => Spinner(Color.White, 32).ShownWhen(() => !request.IsUpdate);

    private static VexaUserSystemUpdater Say(Texts message) => Do(() => Notices.Tell(message));

    /// <summary>
    /// Makes a new step at each call, since it goes into several chains. A failed fetch sets the
    /// flag to false, which shows the retry row.
    /// </summary>
    private TaskWaiter Fetch() => new(async () => _isAnswering.Value = await VexaOutGameContext.Current.FetchCelebrity());

    /// <summary>
    /// The gems and the taken mark are applied before the save, which also settles the noted claim.
    /// Saving earlier could end the claim without its gems.
    /// </summary>
    private VexaUserSystemUpdater Pay() =>
        InOrder(Do(_gift.OnReward), Do(State.SetTrueReward), Grants.SaveAndShow(settles: GiftClaim));

    /// <summary>
    /// Fetches the state, which settles a claim that is still noted: the server has taken the reward or it has not. While
    /// the server cannot be asked, the claim waits for the next fetch.
    /// </summary>
    private VexaUserSystemUpdater Settle(VexaUserSystemUpdater? unanswered = null) => InOrder(Fetch(), If(
        () => _isAnswering.Value,
        If(() => IsUnsettled, If(
            () => State.IsReward,
            Pay(),
            InOrder(Do(() => Channel.DropClaim(GiftClaim)), Do(() => Notices.Tell(Refusal ?? ServerCall.Trouble))))),
        unanswered));
}
