/*
 * Checks how changed values reach their listeners, through watches, bindings, events, maps and
 * toggle groups. The tests change a value in the engine started by the base class, then compare
 * the notes taken since the last check, so a missing, repeated or misplaced call fails. Watches
 * belong to nodes given to the player, whose state decides when they run.
 */
namespace Tobrandel.Tests;

public sealed class BindingTests : EngineTest
{
    [Fact]
    public void AWatchFiresAtOnceFollowsWhatItLastReadAndEndsWithItsOwner()
    {
        var (useFirst, first, second) = (new Bindable<bool>(true), new Bindable<int>(1), new Bindable<int>(10));
        var owner = Player.Add(Watch(() => Note(useFirst.Value ? first.Value : second.Value)));
        second.Value = 20;
        first.Value = 2;
        AssertNoted("1", "2");

        // The switch was read too, so turning it off notes 20 at once; first is no longer read,
        // and its 3 passes unnoted.
        useFirst.Value = false;
        first.Value = 3;
        second.Value = 30;
        AssertNoted("20", "30");

        owner.Active = false;
        second.Value = 40;
        AssertNoted();
        // Waking the owner catches up on the 40 it slept through.
        owner.Active = true;
        owner.Destroy();
        second.Value = 50;
        AssertNoted("40");
    }

    [Fact]
    public void ABindingWaitsForItsProviderAndThenReadsItsCurrentValue()
    {
        string? shown = null;
        var label = new Label { Text = "early" };
        Binding<string> text = new LabelTextGetter { Target = label }.As(out var provider);
        Player.Add(new Node(provider).Hidden().Out(out var home), Watch(text, value => shown = value));
        Assert.Null(shown);

        home.Active = true;
        Assert.Equal("early", shown);
        label.Text = "late";
        Assert.Equal("late", text.Value);
    }

    [Fact]
    public void ListenersRunInOrderAndMayLeaveWhileBeingCalled()
    {
        SceneEvent happened = [];
        happened.Add(Once);
        happened.Add(() => Note("always"));

        happened.Invoke();
        happened.Invoke();

        AssertNoted("once", "always", "always");

        void Once()
        {
            happened.Remove(Once);
            Note("once");
        }
    }

    [Fact]
    public void AMapKeepsTheOrderOfInsertionAlsoAfterRemovalsAndIsFollowed()
    {
        var map = new BindableMap<int, string>();
        Player.Add(Watch(() => Note(string.Join(",", map.Keys))));
        foreach (var key in new[] { 3, 1, 2 })
            map[key] = "";

        map.Remove(1);
        map[3] = "again";
        map.TryAdd(1, "");
        map.TryAdd(2, "taken");

        // Overwriting key 3 keeps its place but still notifies, hence the second "3,2"; key 1
        // returns at the end, and the refused TryAdd of 2 notes nothing.
        AssertNoted("", "3", "3,1", "3,1,2", "3,2", "3,2", "3,2,1");
        Assert.Equal(["again", "", ""], map.Values);
    }

    [Fact]
    public void InAGroupTheOldToggleTurnsOffBeforeTheNewOneTurnsOn()
    {
        var group = new ToggleGroup();
        var a = new Toggle { Group = group, Changed = { isOn => Note($"a {isOn}") } };
        var b = new Toggle { Group = group, Changed = { isOn => Note($"b {isOn}") } };
        Player.Add(Block(0, 0, 100, 100, a), Block(100, 0, 100, 100, b));

        a.IsOn = true;
        AssertNoted("a True");
        Player.Click(b.Node);
        // Clicking the toggle that is already on leaves it on and notes nothing.
        Player.Click(b.Node);
        AssertNoted("a False", "b True");
    }
}
