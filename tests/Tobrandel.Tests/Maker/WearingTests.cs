/*
 * Exercises choosing, colouring, moving and removing parts in the editor, and checks the part
 * list, the drawn layers and the stored choice against each other. Some tests go through clicks.
 * Others call LoadData directly or send single pointer events, because the order in which pictures
 * arrive and buttons are released is what they test. Unless a test wears something itself, the
 * character has on only the first catalogue part of each base type.
 */
using static Tobrandel.PartsType;

namespace Tobrandel.Tests;

public class WearingTests : EditorFixture
{
    [Fact]
    public void EveryTabListsOwnedPartsBeforeLockedOnesAndOffersOnlyItsOwnOptions()
    {
        foreach (var type in Enum.GetValues<PartsType>())
        {
            Player.Click($"{type}Tab");
            var cells = Player.Find("Parts").FindAll<PartsSlot>().ToArray();
            var isWorn = MakeResourceManager.BaseTypes.Contains(type);

            // OrderBy is stable and sorts false before true, so owned parts come first and both
            // groups keep their catalogue order.
            Assert.Equal(Catalogue(type).OrderBy(part => Maker.OwnedEntry(part) is null), cells.Select(cell => cell.Parts));
            Assert.All(cells, cell => Assert.Equal(Maker.OwnedEntry(cell.Parts) is null, cell.NotHave.Active));
            // Single also proves that just one cell is marked. It is the first part for a base
            // type and the Nothing cell for the others.
            Assert.Equal(isWorn ? $"Part{Catalogue(type)[0].PartsId}" : "Nothing", Player.All("Worn").Single().Parent!.Name);
            Assert.Equal((isWorn, isWorn && PartsMove.CanMove(type)), (Shows("Drop"), Shows("Move")));
        }

        // Walking through the tabs must not itself count as an edit.
        Assert.False(Editor.HasChanges);
    }

    [Fact]
    public void AColourStaysWithItsTypeAndBareTypesStartInAFittingOne()
    {
        Recolor(EPartsColor.DarkBrown);
        Player.Click("ForeheadTab");
        Recolor(EPartsColor.Mint);
        Player.Wear(Forehead, 1);
        Player.Wear(SideHairL);
        Player.Wear(LeftHand);
        Player.Wear(Hat);

        // Forehead keeps Mint when another part is chosen. SideHairL takes over that Mint and
        // LeftHand the DarkBrown picked on the opening tab, though neither was coloured itself.
        // Hat follows nothing and starts in its own default.
        Assert.Equal(
            [EPartsColor.Mint, EPartsColor.Mint, EPartsColor.DarkBrown, Catalogue(Hat)[0].DefaultPart],
            new[] { Forehead, SideHairL, LeftHand, Hat }.Select(WornColor));
    }

    [Theory]
    [InlineData(Skin, EPartsColor.Pink)]
    [InlineData(Forehead, EPartsColor.Black)]
    [InlineData(EyeBrow, EPartsColor.Black)]
    [InlineData(Hat, EPartsColor.Pink)]
    public void TheColourButtonsShowTheTonesThePartIsDrawnIn(PartsType type, EPartsColor first)
    {
        Player.Wear(type);
        Recolor(EPartsColor.Gold);
        Player.Click(Icons.Drop);
        var buttons = Player.Find("Colors").Children.Select(cell => cell.Require<ColorToggle>()).ToArray();
        var gold = Array.Find(buttons, button => button.Node.Name == nameof(EPartsColor.Gold))!.Ramp;
        using var worn = Layer(type).Require<Image>().Sprite!.Rasterize(720, 872);

        Assert.Equal(first.ToString(), buttons[0].Node.Name);
        // Sixteen different swatches show that no two buttons offer the same tone for this part.
        Assert.Equal(16, buttons.Select(button => button.Ramp.Swatch).Distinct().Count());
        // The running number is split into a column and a row, so pixel 721 is at (1, 1). Only
        // opaque pixels count, as blended ones at the rim match no tone, and one hit on either
        // gold tone is enough.
        Assert.Contains(Enumerable.Range(0, 720 * 872), pixel => worn[pixel % 720, pixel / 720] is { A: 1 } drawn && (IsNear(drawn, gold.Swatch) || IsNear(drawn, gold.Edge)));
    }

    [Fact]
    public void ALatePictureOverridesNeitherANewerChoiceNorATakeOff()
    {
        var arrived = new List<Sprite?>();
        CharacterDataLoad.Instance.OnLoadResult.Add((_, sprite) => arrived.Add(sprite));
        // The range gives the parts at 1 and 2, so three loads are started without waiting: two
        // rivals for the forehead and one hat. The second forehead replaces the first, and taking
        // off the hat cancels the last.
        foreach (var part in Catalogue(Forehead)[1..3].Append(Catalogue(Hat)[0]))
            Editor.LoadData(part, part.DefaultPart);
        Editor.SetNullImageAtView(Hat);
        Player.Wait(1);

        // Assert.Single returns the one sprite that was reported, which must be the one on the
        // layer.
        Assert.Same(Assert.Single(arrived), Layer(Forehead).Require<Image>().Sprite);
        Assert.Equal(Catalogue(Forehead)[2].PartsId, Editor.Info[Forehead].PartsId);
        Assert.False(Layer(Hat).Active);
        // Loads that were overtaken must not be reported to the user as failures.
        Assert.Empty(Player.App.Popups.Visible);
    }

    [Fact]
    public void APartReadWhilePressedIsWornInTheFrameOfItsReleaseAndOnlyThen()
    {
        Player.Click("ForeheadTab");
        var cells = Player.Find("Parts").FindAll<PartsSlot>().ToArray();
        var worn = Editor.Info[Forehead].PartsId;
        var (first, second) = (Player.Reach(cells[1].Node), Player.Reach(cells[2].Node));

        // Pressed long enough to be read, and let go elsewhere: nothing is worn, and a part worn another way is not mistaken for it.
        Player.Send(new InputEvent.PointerMoved(first), new InputEvent.PointerPressed());
        // The press is held long enough for the picture to be read before the pointer is let go.
        Player.Wait(0.2f);
        Player.Send(new InputEvent.PointerMoved(Player.Reach("ForeheadTab")));
        Player.Send(new InputEvent.PointerReleased());
        Assert.Equal(worn, Editor.Info[Forehead].PartsId);
        var part = Catalogue(Forehead)[3];
        Editor.LoadData(part, part.DefaultPart);
        // The part's own picture is loaded separately to compare painted bounds, which shows that
        // the layer did not get the picture read during the abandoned press.
        var own = Assets.Load<Sprite>(part.AddressOf(part.DefaultPart));
        Player.Until(() => !Editor.IsLoading && own.IsDone);
        var fourth = Layer(Forehead).Require<Image>().Sprite!;
        Assert.Equal(own.Result!.PaintedBounds, fourth.PaintedBounds);

        Player.Send(new InputEvent.PointerMoved(second), new InputEvent.PointerPressed());
        Player.Wait(0.2f);
        Player.Send(new InputEvent.PointerReleased());
        // Nothing is waited for after the release. The picture was read during the press, so the
        // part has to be on already.
        Assert.False(Editor.IsLoading);
        Assert.Equal(Catalogue(Forehead)[2].PartsId, Editor.Info[Forehead].PartsId);
        Assert.NotSame(fourth, Layer(Forehead).Require<Image>().Sprite);
        Assert.NotEqual(fourth.PaintedBounds, Layer(Forehead).Require<Image>().Sprite!.PaintedBounds);
    }

    [Fact]
    public void APictureThatFailsLeavesTheFormerPartWornAndMarked()
    {
        var shown = Layer(Forehead).Require<Image>().Sprite;
        // The path leads to no file, so choosing this part fails while its picture is being
        // loaded. The former sprite, its mark in the list and the unchanged state must all
        // survive.
        Catalogue(Forehead)[1].ColorDictionary[EPartsColor.All] = "art/missing.svg";
        Player.Wear(Forehead, 1);

        Assert.False(Editor.HasChanges);
        Assert.Same(shown, Layer(Forehead).Require<Image>().Sprite);
        Assert.True(Shows($"Part{Catalogue(Forehead)[0].PartsId}/Worn"));
        Assert.True(Player.Sees(Texts.PartLoadFailed.Text));
    }

    [Fact]
    public void MovesStopAtTheTypesOwnLimitAndOnlyKeptOnesStay()
    {
        Player.Click("LeftEyeTab");
        Player.Click(Icons.Move);
        // The button disappears at the limit, which ends the loop. For LeftEye that is 10 to the
        // right.
        while (Shows("Moves/Right"))
            Player.Click("Moves/Right");
        Player.Click(Texts.KeepMove);
        Assert.Equal(new(10, 0), Editor.Info[LeftEye].PartsPosition);

        // Each way out abandons the step up, so the kept (10, 0) has to come back. The tab change
        // goes last because it leaves LeftEye, and the steps after the loop act on EyeBrow.
        foreach (var wayOut in new[] { "Move", "Drop", "EyeBrowTab" })
        {
            Player.Click(Icons.Move);
            Player.Click("Moves/Up");
            Player.Click(wayOut);
            Assert.Equal(new(10, 0), Layer(LeftEye).Position);
        }

        Player.Click(Icons.Move);
        Player.Click("Moves/Up");
        Player.Press(Key.Escape);
        Assert.Equal(new(10, 0), Layer(LeftEye).Position);
        // Escape closes just the move buttons here and does not go on to ask about leaving.
        Assert.False(Player.App.Popups.IsShowing(PopupNames.Leave) || Shows("Moves/Up"));

        Player.Click(Icons.Move);
        // EyeBrow can move up but not sideways, so the buttons follow the limits of the type.
        Assert.Equal((true, false), (Shows("Moves/Up"), Shows("Moves/Left")));
        Player.Click("Moves/Up");
        Player.Click(Texts.Save);
        // Opening the save popup also drops a move that was not kept.
        Assert.Equal(Vector2.Zero, Layer(EyeBrow).Position);
    }

    [Fact]
    public void AWonPartIsNewUntilWornAndShowsItsCodeOnALongPress()
    {
        var won = Catalogue(RightEye).First(part => Maker.OwnedEntry(part) is null);
        var (cell, row) = ($"Part{won.PartsId}", Maker.RowOf(won.PartsId)!);
        Player.Click("RightEyeTab");
        // The part is not owned yet, so pressing its cell must change nothing.
        Player.Click(cell);
        Assert.False(Editor.HasChanges);

        Maker.OwnedTheme!.AddParts(won.PartsId, isNew: true);
        // The editor is opened again after the part was added, so that its list shows the part as
        // owned and new.
        Player.OpenEditor();
        Player.Click("RightEyeTab");
        // The long press shows the code instead of wearing the part, which therefore stays marked
        // as new.
        Player.Hold(Player.Find(cell), 1.6f);
        Assert.True(Player.Sees(row.PartsCode!));
        Assert.False(Editor.HasChanges);
        Assert.True(Shows($"{cell}/New") && Shows($"{cell}/Cost"));

        Player.Press(Key.Escape);
        Player.Click(cell);
        Assert.False(Shows($"{cell}/New"));
        Player.Quit();
        Player.StartWithUser();
        // The character was never saved, so the cleared mark must have been stored on its own when
        // the part was worn.
        Assert.False(CurrentUser.Parts.ThemeList[row.ThemeId].PartsList[won.PartsId].IsNew);
    }

    /// <summary>
    /// The differences of the three channels are added up and must stay below 4/255. One step off
    /// in each channel gives 3/255 and passes, while a sum of four steps does not. Alpha is not
    /// compared.
    /// </summary>
    private static bool IsNear(Color a, Color b) =>
        MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 4 / 255f;
}
