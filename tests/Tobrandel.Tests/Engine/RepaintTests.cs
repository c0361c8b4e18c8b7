/*
 * Checks that repainting only what changed gives the same pixels as drawing the scene afresh. A
 * test adds nodes to the Player, steps it and draws into a texture or canvas that is kept between
 * frames, through HeadlessHost.Draw or Renderer.Repaint. It then compares those pixels with a
 * fresh ReadPixels or Camera.Render, or measures the rectangles that Repaint returns. The target
 * must stay the same between draws, since the pixels carried over from the last frame are what is
 * being tested. GreatestDifference does the comparing, while Thing and Disturb supply the contents
 * and the random changes.
 */
using SkiaSharp;
using static Tobrandel.Screens.Look;

namespace Tobrandel.Tests;

public sealed class RepaintTests : EngineTest
{
    // Skia smooths a curved edge a shade differently when a clip cuts through the curve.
    private const int EdgeNoise = 24;

    /// <summary>
    /// Both sizes are 9 to 16, so the one scale worked out from the width serves the height too.
    /// 513 gives a less even scale than 360, which puts edges between pixels.
    /// </summary>
    [Theory]
    [InlineData(360, 640)]
    [InlineData(513, 912)]
    public void RepaintingTheDamageGivesThePixelsOfAWholeRepaint(int width, int height)
    {
        // Neighbours lie 137 across and 71 down from each other, less than their 150 by 110, so
        // they overlap until the remainder wraps: thing 4 is at 548 and thing 5 at 85. Overlap
        // matters because a repaint must also restore what lies under and over the changed node.
        Node[] things = [.. Enumerable.Range(0, 16).Select(i => Block(i * 137 % 600, i * 71, 150, 110, Thing(i)))];
        Player.Add(Paper(), new Node(things));
        using var window = new Texture(width, height);

        for (var frame = 0; frame < 60; frame++)
        {
            // Two picks a frame let separate damaged places meet in one repaint. Both may fall on
            // the same node.
            Disturb(Dice.Pick(things));
            Disturb(Dice.Pick(things));
            Player.Step();
            HeadlessHost.Draw(Player.App, window);

            // Compared in every frame, so that a leftover is caught before a later repaint can
            // cover it.
            using var whole = Player.App.Renderer.ReadPixels(new(0, 0, width, height), width / Screen.Size.X);
            Assert.InRange(GreatestDifference(window.Pixels, whole.Pixels), 0, EdgeNoise);
        }
    }

    [Fact]
    public void AReadBackAtFullSizeWhileTheWindowIsSmallGivesTheFullSizePixels()
    {
        Player.Add(Paper(), new Node([.. Enumerable.Range(0, 16).Select(i => Block(i * 137 % 300, i * 71, 420, 420, Thing(i + 4)))]));
        using var small = new Texture(360, 640);
        using var large = new Texture(1080, 1920);
        Player.Step();
        // Drawn small first, so that what the renderer has at hand was made for a third of the
        // scale the read below asks for.
        HeadlessHost.Draw(Player.App, small);

        // Made apart from the small window's rasters, a few at a time.
        using var read = Player.App.Renderer.ReadPixels(new(0, 0, large.Width, large.Height), large.Width / Screen.Size.X);
        HeadlessHost.Draw(Player.App, large);
        Assert.InRange(GreatestDifference(large.Pixels, read.Pixels), 0, EdgeNoise);
    }

    /// <summary>
    /// Ten layers, each with its own circle and a fill whose red part grows by 25 from 00 to E1, so
    /// that any two of them can be told apart.
    /// </summary>
    [Fact]
    public void AReadBackOfMoreLayersThanAreMadeAtOnceDrawsEachInItsPlace()
    {
        // Each layer covers the whole screen and shows through the next, so one drawn out of turn or dropped changes the picture.
        Player.Add(Paper(), new Node([.. Enumerable.Range(0, 10).Select(i => Block(0, 0, Screen.Size.X, Screen.Size.Y, new Image
        {
            Sprite = Sprite.FromSvg(() => $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 720 1280'><rect width='720' height='1280' fill='#{i * 25:X2}60C0' fill-opacity='0.3'/><circle cx='{60 + (i * 60)}' cy='{100 + (i * 110)}' r='90'/></svg>"),
            Color = i % 2 == 0 ? Color.White : Palette.Violet,
        }))]));
        using var large = new Texture(1080, 1920);
        Player.Step();

        using var read = Player.App.Renderer.ReadPixels(new(0, 0, large.Width, large.Height), large.Width / Screen.Size.X);
        HeadlessHost.Draw(Player.App, large);
        // Neither picture is patched onto an older one, so not even EdgeNoise is allowed.
        Assert.Equal(0, GreatestDifference(large.Pixels, read.Pixels));
    }

    [Fact]
    public void APictureReadAheadAtRestIsTakenOnlyWhileItStillShowsTheStage()
    {
        Node[] things = [.. Enumerable.Range(0, 6).Select(i => Block(40 + (i * 90), 200 + (i * 60), 150, 110, Thing(i)))];
        Player.Add(Paper(), new Node(things));
        var area = new Rect(60, 300, 600, 700);
        // Names the same area and node that Render is given below, so that a picture drawn ahead
        // during Rest can answer that request.
        Camera.Main.Expect(() => area, things[5]);
        using var window = new Texture(360, 640);

        // Moved after the picture was drawn ahead, and read before the screen rests again.
        Rest();
        things[0].Position += new Vector2(40, 30);
        Player.Step();
        using var afterMove = Camera.Main.Render(area, things[5]);
        using var moved = Cold();

        // Resting again gives time for a new picture of the moved stage, so the next Render covers
        // the case where a picture drawn ahead may be used.
        Rest();
        using var ahead = Camera.Main.Render(area, things[5]);
        using var cold = Cold();
        Assert.Equal(0, GreatestDifference(moved.Pixels, afterMove.Pixels));
        Assert.Equal(0, GreatestDifference(cold.Pixels, ahead.Pixels));

        // What a stale picture would have shown differs, so the first check can fail.
        things[0].Position -= new Vector2(40, 30);
        using var before = Cold();
        Assert.NotEqual(0, GreatestDifference(before.Pixels, moved.Pixels));

        // Leaves the stage unchanged for three whole frames, which gives the renderer the quiet it
        // needs to draw ahead.
        void Rest()
        {
            for (var frame = 0; frame < 3; frame++)
            {
                Player.Step();
                HeadlessHost.Draw(Player.App, window);
            }
        }

        // Withdraws the expectation first, so that the picture has to be drawn from the stage as
        // it is now, and restores it afterwards so that the next Rest can draw ahead again. The
        // caller disposes of the texture.
        Texture Cold()
        {
            Camera.Main.Expect(null);
            var picture = Camera.Main.Render(area, things[5]);
            Camera.Main.Expect(() => area, things[5]);
            return picture;
        }
    }

    [Fact]
    public void OnlyWhatChangedIsRepainted()
    {
        Player.Add(Paper(), Block(100, 100, 50, 50, new Box().As(out var box)));
        using var surface = SKSurface.Create(new SKImageInfo(720, 1280, SKColorType.Bgra8888));
        // The first call paints everything and its rectangles are ignored. Without it the next
        // call would have the whole scene to report instead of nothing.
        Repaint();
        Assert.Empty(Repaint());

        box.Color = Color.Black;
        // One rectangle as wide as the box, 50, with up to 10 more for a margin round its edges.
        Assert.InRange(Assert.Single(Repaint()).Width, 50, 60);

        IReadOnlyList<SKRectI> Repaint() => Player.App.Renderer.Repaint(surface.Canvas, scale: 1);
    }

    /// <summary>
    /// A negative scale swaps the left and right edges, so bounds taken from them must be put in
    /// order again or the shadow is cut off. -0.6 mirrors and narrows at once.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-0.6f)]
    public void AShadowShowsAllRoundTheBoxThatCastsIt(float widthScale)
    {
        Player.Add(Paper(), Block(100, 300, 300, 200, Raised(radius: 60)).Then(box => box.Scale = new(widthScale, 1)));
        using var window = new Texture(540, 960);
        Player.Step();
        HeadlessHost.Draw(Player.App, window);

        using var whole = Player.App.Renderer.ReadPixels(new(0, 0, 540, 960), 540 / Screen.Size.X);
        Assert.Equal(0, GreatestDifference(window.Pixels, whole.Pixels));
    }

    [Fact]
    public void ChangesSideBySideRepaintAsOne()
    {
        Box[] boxes = [new(), new()];
        // The boxes span 100 to 350 and 370 to 620. The gap of 20 is small enough to join them,
        // and the joined width is 620 - 100 = 520, which the range below allows to grow to 540.
        Player.Add(Paper(), Block(100, 100, 250, 300, boxes[0]), Block(370, 100, 250, 300, boxes[1]));
        using var surface = SKSurface.Create(new SKImageInfo(720, 1280, SKColorType.Bgra8888));
        Player.App.Renderer.Repaint(surface.Canvas, scale: 1);

        boxes[0].Color = boxes[1].Color = Color.Black;
        Assert.InRange(Assert.Single(Player.App.Renderer.Repaint(surface.Canvas, scale: 1)).Width, 520, 540);
    }

    [Fact]
    public void ChangesInFarCornersRepaintNothingInBetween()
    {
        // More changes than are kept apart: the last joins its neighbour rather than the first, across the screen.
        (float X, float Y)[] corners =
            [(20, 1200), (100, 1200), (180, 1200), (20, 1120), (100, 1120), (180, 1120), (20, 1040), (600, 20), (660, 20)];
        var boxes = corners.Select(_ => new Box()).ToArray();
        Player.Add(Paper(), new Node(corners.Select((corner, i) => Block(corner.X, corner.Y, 40, 40, boxes[i]))));
        using var surface = SKSurface.Create(new SKImageInfo(720, 1280, SKColorType.Bgra8888));
        Player.App.Renderer.Repaint(surface.Canvas, scale: 1);

        foreach (var box in boxes)
            box.Color = Color.Black;
        // The nine boxes cover 9 * 40 * 40 = 14,400 pixels and the limit is 92,160. Even one
        // rectangle round the seven at the lower left, 200 by 200, fits within it, but one from
        // there to the far corner, 680 by 1220, does not.
        Assert.InRange(Player.App.Renderer.Repaint(surface.Canvas, scale: 1).Sum(area => area.Width * area.Height), 1, 720 * 1280 / 10);
    }

    [Fact]
    public void APictureThatPaintsLittleOfItsCanvasIsRepaintedOnlyWhereItPaints()
    {
        var corner = Sprite.FromSvg(() => "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 400 400'><rect width='40' height='40'/></svg>");
        Player.Add(Paper(), Block(100, 100, 400, 400, new Image { Sprite = corner }.As(out var image)));
        using var surface = SKSurface.Create(new SKImageInfo(720, 1280, SKColorType.Bgra8888));
        Player.App.Renderer.Repaint(surface.Canvas, scale: 1);

        image.Color = Color.Black;
        // The sprite is shown at one unit to one, so its painted square is 40 wide. A repaint of
        // the whole image would be 400 wide and fail.
        Assert.InRange(Assert.Single(Player.App.Renderer.Repaint(surface.Canvas, scale: 1)).Width, 40, 60);
    }

    [Fact]
    public void WhatIsReadiedAtRestBeyondTheScreenShowsAsAWholeRepaintWhenItComesIn()
    {
        // The first thing starts 40 units past the right edge, so none is visible while the three
        // frames at rest below go by.
        Node[] things = [.. Enumerable.Range(0, 5).Select(i => Block(Screen.Size.X + 40 + (i * 160), 300 + (i * 90), 150, 110, Thing(i)))];
        var strip = new Node(things);
        Player.Add(Paper(), Block(0, 0, Screen.Size.X, Screen.Size.Y, strip).Clipped());
        using var window = new Texture(540, 960);
        for (var frame = 0; frame < 3; frame++)
        {
            Player.Step();
            HeadlessHost.Draw(Player.App, window);
        }

        for (var frame = 0; frame < 12; frame++)
        {
            // Twelve moves of a tenth carry the strip 1.2 screen widths to the left, which brings
            // the things in over several partial repaints. The pixels are compared only after the
            // last.
            strip.Position -= new Vector2(Screen.Size.X / 10, 0);
            Player.Step();
            HeadlessHost.Draw(Player.App, window);
        }

        using var whole = Player.App.Renderer.ReadPixels(new(0, 0, 540, 960), 540 / Screen.Size.X);
        Assert.InRange(GreatestDifference(window.Pixels, whole.Pixels), 0, EdgeNoise);
    }

    [Fact]
    public void APictureBeneathAKeptScaleIsDrawnAsIfLaidOutAtTheSizeShown()
    {
        var rings = Sprite.FromSvg(() => "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 400 400'><g fill='none' stroke='#000'>" +
            string.Concat(Enumerable.Range(1, 19).Select(i => $"<circle cx='200' cy='200' r='{i * 10}' stroke-width='{1 + (i % 3)}'/>")) + "</g></svg>");
        // 400 * 0.87 = 348, the size the second picture is laid out at. Thin rings 10 apart show
        // any resampling of a raster made at 400, which is why the tolerance is only 2.
        using var scaled = Draw(Block(100, 100, 400, 400, new Image { Sprite = rings }).Then(it => (it.Scale, it.KeepsScale) = (new(0.87f), true)));
        using var laidOut = Draw(Block(100, 100, 348, 348, new Image { Sprite = rings }));
        Assert.InRange(GreatestDifference(scaled.Pixels, laidOut.Pixels), 0, 2);

        // Destroys what it added once the pixels are read, or the second picture would be drawn
        // with the first still on the stage. The caller disposes of the texture.
        Texture Draw(Node node)
        {
            var shown = Player.Add(Paper(), node);
            Player.Step();
            var picture = Player.App.Renderer.ReadPixels(new(Vector2.Zero, Screen.Size), pixelsPerUnit: 1);
            shown.Destroy();
            return picture;
        }
    }

    /// <summary>
    /// Gives the largest gap between two bytes at the same place, so it is a difference per colour
    /// channel and not per pixel. The length of the first span rules: a shorter second span throws,
    /// and extra bytes in a longer one go unread.
    /// </summary>
    private static int GreatestDifference(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b)
    {
        var greatest = 0;
        // Jumps over equal runs instead of visiting each byte. For 5 5 9 5 against 5 5 4 5 it
        // starts at 2, notes 5, then adds 1 and the equal run of 1 to reach 4 and stop.
        for (var i = a.CommonPrefixLength(b); i < a.Length; i += 1 + a[(i + 1)..].CommonPrefixLength(b[(i + 1)..]))
            greatest = Math.Max(greatest, Math.Abs(a[i] - b[i]));
        return greatest;
    }

    /// <summary>
    /// Cycles through five sorts of content that are drawn in different ways, so 9 gives the same
    /// sort as 4. Callers pass a running number to get an even mix.
    /// </summary>
    private static INodePart Thing(int kind) => (kind % 5) switch
    {
        0 => Raised(),
        1 => new Box { Color = Palette.Dim, Radius = 30, BorderColor = Palette.Pink, BorderWidth = 4, IsDashed = true },
        2 => new Label { Text = "Ågy 한글", Material = new() { OutlineColor = Palette.Ink, OutlineWidth = 0.12f } },
        3 => new Node(Picture(Pictures.Gift, 200)).Clipped(),
        _ => Picture(Pictures.Gem.Sprite),
    };

    /// <summary>
    /// Builds all six changes but runs only the one picked, so only that one rolls its own dice. A
    /// node that was switched off can come back when it is picked again, and a scale of -1 mirrors
    /// it.
    /// </summary>
    private static void Disturb(Node node) => Dice.Pick<Action>(
    [
        () => node.Position += new Vector2(Dice.Range(-60, 60f), Dice.Range(-60, 60f)),
        () => node.Rotation = Dice.Range(0, 360f),
        () => node.Scale = new(Dice.Pick([-1, 0.6f, 1, 1.7f]), 1),
        () => node.Alpha = Dice.Range(0.2f, 1),
        () => node.Active = !node.Active,
        () => node.SiblingIndex = Dice.Range(0, 16),
    ])();
}
