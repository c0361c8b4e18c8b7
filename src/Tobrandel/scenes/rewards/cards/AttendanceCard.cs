/*
 * Shows the attendance days and lets the player claim the next one. The claim button and a click
 * on a day both go through the relay to the checker, which either starts the claim chain or tells
 * the player to wait. The claim chain applies the reward, completes the day, then saves and shows
 * it. The context passed in as today holds whether a gift is due: a watch here writes it, and the
 * days, the button and the status line read it.
 */
using static Tobrandel.Screens.Chains;
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

internal static class AttendanceCard
{
    private static readonly Color Cream = Color.Hex(0xFFF6DF);

    private static VexaOutGameWeeklyAttendContext State => VexaOutGameContext.Current.WeeklyAttend;

    /// <summary>
    /// The index of the last day claimed, against which days are compared. At 2, days 1 and 2 are
    /// taken and day 3 is next.
    /// </summary>
    private static int Claimed => CurrentUser.Attendance.RewardIndex;

    /// <summary>
    /// There is no next day once the table has no row after the last claimed one: with rows 1 to 7,
    /// a claimed index of 7 looks for 8 and finds nothing.
    /// </summary>
    private static bool IsFinished => Tables.Attendance.GetRewardData(Claimed + 1) is null;

    public static Node Build(WeeklyAttendacneContext today)
    {
        // Counts from the last claim over the cool time of the attendance rule. The watch below
        // copies the result into State, where the status line reads it.
        var left = new LeftTimeProvider
        {
            StartTime = Bind(() => CurrentUser.Attendance.RewardTime),
            Timmer = (long)RewardCounters.Rule(CounterNames.WeeklyAttendance).CoolTime,
        };
        // Looks up its reward through State.CurrIndex, so that index has to be set before the
        // claim runs.
        var reward = new VexaRewardComponent(new AttendanceRewardProvider { Index = Bind(() => State.CurrIndex) });
        var claim = RewardsPanel.Undisturbed(Do(reward.OnReward), new WeeklyAttendRewardCompleter(), Grants.SaveAndShow());
        // Time is up only when exactly 0 ticks are left. On success the order matters:
        // SetCurrIndex picks the day, then the claim pays what that day holds.
        var checker = new AttendanceRewardChecker
        {
            TimeCheck = ((Binding<long>)left).Select(ticks => ticks == 0),
            NowIndex = Bind(() => Claimed),
            SuccessEvent = { State.SetCurrIndex, _ => claim.UpdaterInvoke() },
            FailEvet = { () => Notices.Tell(Texts.AttendanceNotYet) },
        };
        var relay = new AttendanceSystem { AttendanceEvent = { checker.OnAttendanceEvent } };
        var next = new AttendanceEventUpdater { Index = Bind(() => Claimed + 1), AttendanceSystem = relay };
        var lastDay = Tables.Attendance.RewardCount;

        // The start step resets and saves the attendance only if the version check fails. The gift
        // counts as due only once the checker is initialized and accepts the next day. With 7
        // rewards the grid gets days 1 to 6 and the wide place beside it gets day 7.
        return Card(
            new Node(reward, claim, checker, relay, next).At(Anchor.Center),
            new VexaStartUpdater(
                If(new WeeklyAttendanceVersionChecker(), null, InOrder(new WeeklyAttendanceResetter(), Saves.Attendance()))),
            Watch<long>(left, State.UpdateLeftTime),
            Watch(() => today.SetAttendanceCheck(checker.IsInitialized && checker.Accepts(Claimed + 1))),
            RewardsPanel.Heading(Pictures.Calendar, Texts.AttendanceTitle, Text(Texts.AttendanceHint)),
            Row(
                Days(Grid(3, 140).Flexible(5), 1, lastDay - 1, () => Day(relay, today, isGrand: false)),
                Days(Row().Flexible(2), lastDay, 1, () => Day(relay, today, isGrand: true).Flexible())).Gap(12),
            Pill(Palette.Pink, next.SetupAttendance, Icon(Icons.Gift, Color.White, 36), OnPill(Text(Texts.AttendanceClaim)))
                .Named(nameof(Texts.AttendanceClaim)).ShownWhen(() => today.AttendanceCheck),
            Status().ShownWhen(() => !today.AttendanceCheck));
    }

    private static Node Days(Node content, int first, int count, Func<Node> day) =>
        content.With(new WeeklyRewardListUp { StartIndex = first, Count = count, Content = content, Item = day });

    /// <summary>
    /// Takes the place of the claim button while nothing is due, with the countdown or, after the
    /// last day, a line saying that all is done.
    /// </summary>
    private static Node Status() => Row(
            Fill(Palette.Mist, ButtonHeight),
            Picture(Bind<Sprite?>(() => (IsFinished ? Icons.Check : Icons.Clock).Sprite)).Tinted(Palette.Violet).Sized(34),
            Text(CounterGauge.Countdown(Texts.AttendanceNextIn, Bind(() => State.LeftTickTime))
                .Select(wait => IsFinished ? Texts.AttendanceDone.Text : wait)))
        .Gap(10).Padded(28, 0).Height(ButtonHeight);

    private static Node Day(AttendanceSystem relay, WeeklyAttendacneContext today, bool isGrand)
    {
        var slot = new WeeklyAttendSlot(new ContextHolder());
        var claim = new AttendanceEventUpdater { Index = Bind(Index), AttendanceSystem = relay };
        var kind = new RewardTypeContextProvider
        {
            RewardType = Bind(() => slot.AttendRewardData?.RewardType ?? 0),
            TypeId = Bind(() => slot.AttendRewardData?.RewardId ?? 0),
        };
        return new Node(
                Outlined(Palette.Pink, width: 0).As(out var face),
                slot,
                claim,
                kind,
                Column(
                        Text(() => Texts.AttendanceDay.Format(Index())).FontSize(22)
                            .Tinted(() => IsDue() ? Palette.Pink : Palette.Muted),
                        Picture(Bind(Art)).Sized(isGrand ? 140 : 54),
                        Text(() => $"×{slot.AttendRewardData?.Value}").FontSize(isGrand ? 36 : 25))
                    .Gap(isGrand ? 10 : 0).Out(out var gift),
                Badge(Icons.Check, Palette.Mint, 52).ShownWhen(IsTaken))
            .Out(out var day).With(Watch(() =>
            {
                (day.Name, gift.Alpha, face.BorderWidth) = ($"Day{Index()}", IsTaken() ? 0.35f : 1, IsDue() ? 4 : 0);
                // The first match wins: a due last day is blush rather than cream, and a taken one
                // is mist.
                face.Color = IsDue() ? Palette.Blush : IsTaken() ? Palette.Mist : isGrand ? Cream : Palette.Paper;
            }))
            .OnClick(claim.SetupAttendance).EnabledWhen(() => !IsTaken(), () => Texts.GiftTaken);

        // Is 0 until the slot has its data, which IsTaken counts as taken, so an empty day cannot
        // be clicked.
        int Index() => slot.AttendRewardData?.Index ?? 0;

        // Only gems on the last day get the pile; other rewards keep the icon of their row, or
        // none while there is no row.
        Sprite? Art() =>
            isGrand && kind.Value is GoodsData { GoodsType: GoodsTypes.Gem } ? Pictures.GemPile.Sprite : kind.Value?.Icon;

        bool IsTaken() => Index() <= Claimed;

        bool IsDue() => today.AttendanceCheck && Index() == Claimed + 1;
    }
}
