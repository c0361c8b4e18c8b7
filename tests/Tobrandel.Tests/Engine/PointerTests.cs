/*
 * Checks which node a pointer reaches and what clicks, drags and the wheel do to buttons, lists
 * and pagers. Most tests lay blocks out at known places, send input in screen coordinates and
 * compare the names noted by the buttons, so a click that is swallowed shows as a missing note.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Tests;

public sealed class PointerTests : EngineTest
{
    [Fact]
    public void AClickGoesToTheFrontmostThingThatTakesIt()
    {
        Player.Add(
            Block(0, 0, 400, 100, Noting("back")),
            Block(0, 0, 100, 100, Noting("front")),
            Block(100, 0, 100, 100, new Box()),
            Block(200, 0, 100, 100, Noting("untouchable")).Untouchable(),
            Block(400, 0, 100, 100, Block(-100, 0, 200, 100, Noting("clipped"))).Clipped());

        // Later blocks lie in front. The click at 150 ends at the box and notes nothing; 250
        // passes through the untouchable block, and 350 misses the part that is clipped away, so
        // both reach the back.
        foreach (var x in new[] { 50, 150, 250, 350, 450 })
            Player.ClickAt(new(x, 50));

        AssertNoted("front", "back", "back", "clipped");
    }

    [Fact]
    public void AButtonActsOnlyIfItIsReleasedInsideAndInteractable()
    {
        Player.Add(Block(0, 0, 100, 100, Noting("click").As(out var button)));
        button.Refused.Add(() => Note("refused"));

        // Released at 250, outside the button, this does not click; the next drag ends at 80,
        // still inside, and does.
        Player.Drag(new Vector2(50), by: new(200, 0));
        Assert.False(button.IsHovered || button.IsPressed);
        Player.Drag(new Vector2(50), by: new(30, 0));
        button.Interactable = false;
        Player.ClickAt(new(50));

        AssertNoted("click", "refused");
    }

    [Fact]
    public void AButtonThatComesBackUnderARestingPointerIsHovered()
    {
        Player.Add(Block(0, 0, 100, 100, new Button().As(out var button)));
        // Leaves the pointer at rest here; no input follows, so hovering must be found again
        // without a move.
        Player.ClickAt(new(50));

        button.Node.Active = false;
        Player.Step();
        button.Node.Active = true;
        Player.Step();

        Assert.True(button.IsHovered);
    }

    [Fact]
    public void DraggingAListScrollsInsteadOfClickingAndComesToRestInsideItsEnds()
    {
        var rows = Enumerable.Range(0, 10).Select(i => new Node(Noting($"row {i}")).Height(100));
        Player.Add(Block(0, 0, 300, 400, Scroll(Column(rows).Gap(0)).Out(out ScrollView list)));

        // Ten rows of 100 in a view of 400 leave 600 to scroll. The drag covers 300 and its
        // momentum the rest, stopping at the end.
        Player.Drag(new Vector2(50), by: new(0, 300), frames: 4);
        Player.Wait(2);
        Assert.Equal(600, list.Offset);
        Player.ClickAt(new(50));
        AssertNoted("row 9");

        Player.Send(new InputEvent.WheelTurned(-50));
        Player.Wait(1);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void ASidewaysDragOnAListTurnsThePagerAroundIt()
    {
        var list = Scroll(Column(new Node().Height(2000))).Out(out ScrollView scroll);
        Player.Add(Block(0, 0, 400, 400, Pager(list, new Node()).Out(out SnapScroll pager)));

        // The movement is mainly sideways, so the pager takes the whole drag and the list ignores
        // the 20 upwards.
        Player.Drag(new Vector2(350, 200), by: new(-250, 20));
        Player.Until(() => pager.IsAtRest);

        Assert.Equal((1, 0f), (pager.CurrentPanel, scroll.Offset));
    }

    private Button Noting(string name) => new() { Clicked = { () => Note(name) } };
}
