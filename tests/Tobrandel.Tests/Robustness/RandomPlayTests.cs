/*
 * Plays the game with seeded random input and checks after each action that nothing has gone
 * wrong. Every run builds its own player, lets Act pick and carry out one action at a time, and
 * notes the scene and popups that it then sees. At the end a run must be able to close what is
 * open and have no save under way. The test merges what the runs have seen and demands certain
 * scenes and popups, so that play which got stuck early cannot pass.
 */
namespace Tobrandel.Tests;

public sealed class RandomPlayTests
{
    /// <summary>
    /// Runs take the numbers 1 to 8, so four odd ones have a sound disk and four even ones a
    /// failing disk.
    /// </summary>
    private const int Seeds = 8;
    private const int ActionsPerSeed = 2500;

    // The longest that the game may keep the player waiting: a save or a load that takes longer is stuck.
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Text that may upset layout, markup or formatting: other scripts, emoji, blanks, a quote, a
    /// tag around a format slot, a right-to-left override and 300 wide letters in a row.
    /// </summary>
    private static readonly string[] Typed =
        ["Momo", "하나", "ハナ", "🙂✨", "", "  ", "' OR 1=1; --", "<b>{0}</b>", "\u202Eevil", new string('W', 300), "1234567"];

    private static readonly Key[] Keys =
        [Key.Enter, Key.Tab, Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Home, Key.End, Key.SelectAll, Key.Cut, Key.Copy, Key.Paste];

    [Fact]
    public async Task RandomClicksDragsTypingAndEscapeBreakNothing()
    {
        // Each seed has a thread of its own: a frame waits for background work, which would starve on a busy pool.
        var seen = await Task.WhenAll(Enumerable.Range(1, Seeds).Select(seed => Task.Factory.StartNew(
            () => Play(seed), TestContext.Current.CancellationToken, TaskCreationOptions.LongRunning, TaskScheduler.Default)));

        // The five names must be in the union of all runs; a single run may miss some, and further
        // names do no harm.
        Assert.Superset(
            new HashSet<string>([Scenes.Home, Scenes.Editor, Scenes.Booth, PopupNames.GachaMachine, PopupNames.Reward]),
            seen.Aggregate((all, one) => [.. all.Union(one)]));
    }

    /// <summary>Plays at random and returns the names of the scenes and popups that it came to.</summary>
    private static HashSet<string> Play(int seed)
    {
        var (random, done, seen) = (new Random(seed), new List<string>(), new HashSet<string>());
        using var player = new Player().StartAtHome();
        // The disk draws from a generator of its own, so the number of writes does not shift the
        // sequence of actions that the seed gives.
        var refusals = new Random(seed);
        Unsettle();
        // Null while nothing is awaited, otherwise the time of the first check that found the
        // player waiting.
        DateTimeOffset? waitingSince = null;
        for (var action = 0; action < ActionsPerSeed; action++)
        {
            done.Add(Act(player, random));
            if (player.App.HasQuit)
            {
                // A random action may quit the game. Play then goes on in a new start, with the
                // same two generators continuing where they were.
                player.Kill();
                player.StartToHome();
                Unsettle();
            }

            seen.Add(player.App.Scenes.Active!.Name);
            seen.UnionWith(player.App.Popups.Visible.Select(popup => popup.Name));
            var now = player.Host.Clock.GetUtcNow();
            // A wait first seen at second 5 and still there at 12 counts as 7 seconds; one check
            // that finds no wait sets it back to null.
            waitingSince = IsWaiting(player) ? waitingSince ?? now : null;
            // With no wait the difference is null and the check holds. A wait of exactly 20
            // seconds already fails.
            Check(now - waitingSince is not { } waited || waited < LongestWait, "The game keeps the player waiting.");
            Check(player.Errors.Count == 0, string.Join('\n', player.Errors));
            Check(CurrentUser.Goods is { Gem: >= 0, AllRandomCapsule: >= 0 }, "A balance is negative.");
        }

        done.Add("and at last Escape, or a touch of the machine, until every popup has gone");
        // The rounds are bounded, so a popup that refuses to close ends in the failed check below
        // instead of an endless loop.
        for (var round = 0; round < 20; round++)
        {
            player.Wait(1);
            InputRouter.Current.Focus = null;
            if (player.App.Popups.Visible.Count == 0)
                break;
            if (player.All("TouchMachine").LastOrDefault() is { } machine)
                player.ClickAt(machine.WorldRect.Center);
            else
                player.Press(Key.Escape);
        }

        Check(player.App.Popups.Visible.Count == 0, $"{string.Join(", ", player.App.Popups.Visible.Select(popup => popup.Name))} stay.");
        Check(!VexaGameSaveManager.Instance.IsSaving, "A save goes on.");
        return seen;

        // Every other seed plays on a disk that refuses one write in ten.
        void Unsettle()
        {
            // Random is not thread-safe and saves reach the disk from other threads, hence the
            // lock.
            if (seed % 2 == 0)
                FaultyDisk.InstallIn(player).FailsToWrite = _ => { lock (refusals) return refusals.Next(10) == 0; };
        }

        // The message carries the seed and the last 30 actions, which is what one needs to find
        // the way back to a failure.
        void Check(bool holds, string what) => Assert.True(holds, $"Seed {seed}, after {string.Join(", ", done.TakeLast(30))}: {what}");
    }

    /// <summary>
    /// Draws 0 to 99 and takes the first case that fits: 50 in 100 click a control, 10 click
    /// anywhere, 15 drag, 5 turn the wheel, 6 type, 4 press a key, 7 press Escape and 3 wait. The
    /// returned text describes the action for the failure message.
    /// </summary>
    private static string Act(Player player, Random random)
    {
        switch (random.Next(100))
        {
            // When no control can be reached, the pattern fails and the draw falls through to a
            // click anywhere.
            case < 50 when Reachable(player) is [_, ..] controls:
                var control = controls[random.Next(controls.Length)];
                player.ClickAt(control.WorldRect.Center);
                return control.Name;
            case < 60:
                var point = Anywhere(random);
                player.ClickAt(point);
                return $"click at {point}";
            case < 75:
                var (from, by) = (Anywhere(random), new Vector2(random.Next(-700, 700), random.Next(-700, 700)));
                player.Drag(from, by, frames: random.Next(1, 6));
                return $"drag from {from} by {by}";
            case < 80:
                var notches = random.Next(-5, 6);
                player.Send(new InputEvent.WheelTurned(notches));
                return $"wheel {notches}";
            case < 86:
                var text = Typed[random.Next(Typed.Length)];
                player.Type(text);
                return $"type '{text}'";
            case < 90:
                var key = Keys[random.Next(Keys.Length)];
                player.Press(key);
                return key.ToString();
            case < 97:
                player.Press(Key.Escape);
                return nameof(Key.Escape);
            default:
                // Big steps, so that animations, ads and cool-downs pass without costing many frames.
                player.Step(random.Next(1, 10), seconds: 0.25f);
                return "wait";
        }
    }

    /// <summary>
    /// Loading scenes are known by the end of their name, so a new one must keep that ending to be
    /// timed.
    /// </summary>
    private static bool IsWaiting(Player player) =>
        player.App.Scenes.Active?.Name.EndsWith(Scenes.Loading, StringComparison.Ordinal) == true
        || player.App.Popups.Visible.Any(popup => popup.Name is PopupNames.Wait or PopupNames.WaitLoad or PopupNames.Busy);

    private static Vector2 Anywhere(Random random) => new(random.NextSingle() * Screen.Size.X, random.NextSingle() * Screen.Size.Y);

    /// <summary>
    /// A control counts only if a hit at its own centre leads back to it, which leaves out those
    /// covered by a popup or by another control.
    /// </summary>
    private static Node[] Reachable(Player player) =>
    [
        .. player.App.Stage.Root.FindAll<Control>()
            .Where(control => control.Interactable && control.Node.IsLive
                && InputRouter.HitTest(control.Node.WorldRect.Center)?.FindAbove<Control>() == control)
            .Select(control => control.Node),
    ];
}
