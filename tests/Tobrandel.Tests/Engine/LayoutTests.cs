/*
 * Checks where nodes end up once anchors, rows, columns, grids and labels are laid out. Each test
 * adds a tree, steps the player so that layout runs, and reads the resulting sizes or rectangles;
 * after a change it must step again before reading. Rectangles are measured from the bottom left,
 * with y growing upwards.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Tests;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void AnchorsPlaceANodeInItsParent()
    {
        AssertPlaced(new Node(), new(100, 200, 400, 300));
        AssertPlaced(new Node().Sized(40, 20), new(280, 340, 40, 20));
        // From the right edge, 100 + 400 - 40 - 10 = 450; from the top, 200 + 300 - 20 - 5 = 475.
        AssertPlaced(new Node().Sized(40, 20).At(Anchor.TopRight, 10, 5), new(450, 475, 40, 20));
        AssertPlaced(new Node().Dock(Anchor.Bottom, thickness: 50, offset: 10, margin: 20), new(120, 210, 360, 50));
        // The insets run left, top, right, bottom: y is 200 + 4 and the height 300 - 2 - 4.
        AssertPlaced(new Node().Inset(1, 2, 3, 4), new(101, 204, 396, 294));

        void AssertPlaced(Node node, Rect expected)
        {
            Player.Add(Block(100, 200, 400, 300, node));
            Player.Step();
            Assert.Equal(expected, node.WorldRect);
        }
    }

    [Fact]
    public void ARowSharesWhatIsLeftAndClosesUpOverAHiddenChild()
    {
        // Padding and two gaps leave 500 of 540; the fixed cell takes 100, and the other 400 is
        // shared one to three.
        Node[] cells = [new Node().Width(100), new Node().Flexible(), new Node().Flexible(3)];
        Player.Add(Block(0, 0, 540, 100, Row(cells).Gap(10).Padded(10)));
        Player.Step();
        Assert.Equal([new(10, 10, 100, 80), new(120, 10, 100, 80), new(230, 10, 300, 80)], cells.Select(cell => cell.WorldRect));

        // A hidden cell gives up its gap as well as its width, leaving 520 - 100 - 10 = 410.
        cells[1].Active = false;
        Player.Step();
        Assert.Equal(new(120, 10, 410, 80), cells[2].WorldRect);
    }

    [Fact]
    public void ARowMakesRoomForATextThatGrows()
    {
        var label = new Label { Text = "short", FontSize = 20 };
        var rest = new Node().Flexible();
        Player.Add(Block(0, 0, 540, 100, Row(new Node(label), rest).Gap(0)));
        Player.Step();
        var room = rest.ActualSize.X;

        label.Text = "a good deal longer";
        Player.Step();
        Assert.Equal((label.Node.ActualSize.X, 540 - label.Node.ActualSize.X), (label.MeasureWidth(), rest.ActualSize.X));
        Assert.True(rest.ActualSize.X < room);
    }

    [Fact]
    public void AColumnGrowsWithItsWrappedTextAndAGridWithItsRows()
    {
        var label = new Label { Text = "short", Wraps = true, FontSize = 20 };
        var grid = Grid(3, 50, Enumerable.Range(0, 4).Select(_ => new Node())).Gap(10);
        Player.Add(Column(new Node(label), grid).Gap(0).Sized(200, 0).Out(out var column));
        Player.Step();
        // One line of text is 26 high; four cells in three columns make two rows of 50 with a gap
        // of 10, so 110.
        Assert.Equal(26 + 110, column.ActualSize.Y, 0.01f);

        // The line break and one wrap make three lines.
        label.Text = "one\nAVeryLongWord AnotherLongOne";
        Player.Step();
        Assert.Equal((3 * 26) + 110, column.ActualSize.Y, 0.01f);
    }

    [Fact]
    public void ATextShrinksToFitBeforeItIsCutOff()
    {
        var label = new Label { Text = "A long translation", FontSize = 30 };
        Player.Add(Block(0, 0, label.MeasureWidth() * 0.8f, 50, label).Out(out var box));
        Player.Step();
        Assert.True(label is { IsCutOff: false, Block.FontSize: < 30 });

        // At this width shrinking no longer suffices, so the text is cut off.
        box.Width(60);
        Player.Step();
        Assert.True(label.IsCutOff);
    }
}
