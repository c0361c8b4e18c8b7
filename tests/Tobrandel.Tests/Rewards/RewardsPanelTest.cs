/*
 * Sets the stage for the rewards tests: a player started at home and taken to the rewards panel,
 * on a disk that records its changes. The helpers restart the player, wind the clock, wait for a
 * message or list the records saved.
 */
using Tobrandel.Screens;

namespace Tobrandel.Tests;

/// <summary>A new user who is looking at the rewards panel.</summary>
public abstract class RewardsPanelTest : IDisposable
{
    protected RewardsPanelTest()
    {
        // Installed before the start, so that Changes also holds the writes of the start. Tests
        // therefore compare counts from before and after.
        Disk = FaultyDisk.InstallIn(Player);
        Arrive(Player);
    }

    protected static (int Gems, int Capsules) Goods => (CurrentUser.Goods.Gem, CurrentUser.Goods.AllRandomCapsule);

    protected Player Player { get; } = new();

    protected FaultyDisk Disk { get; }

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Arrive(Player player)
    {
        player.StartAtHome().GoTo(HomePanels.Rewards);
        Frame.TimeScale = 5;
    }

    protected void KillAndReturn()
    {
        Player.Kill();
        Arrive(Player);
    }

    protected void Pass(TimeSpan time)
    {
        Player.Host.Wind(time);
        Player.Step(2);
    }

    protected void UntilTold(Texts message) => Player.Until(() => Player.Sees(message.Text), message.ToString());

    protected void ClickTwice(Texts button)
    {
        var node = Player.Find(button.ToString());
        Player.Click(node);
        // Clicks the place and not the node, so the second click lands there whatever the first
        // has opened.
        Player.ClickAt(node.WorldRect.Center);
    }

    /// <summary>The records that are written from the start of an action until a popup opens, in order.</summary>
    protected string[] SavedBefore(string popupName, Action action)
    {
        var before = Disk.Changes.Length;
        action();
        Player.UntilPopup(popupName);
        // Leaves out changes whose names do not begin with "User".
        return [.. Disk.Changes.Skip(before).Where(name => name.StartsWith("User"))];
    }
}
