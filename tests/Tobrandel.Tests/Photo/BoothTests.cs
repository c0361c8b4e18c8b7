/*
 * Plays the photo booth by pointer and keyboard and checks the nodes on screen and the pixels of
 * the pictures it saves. Each test starts with a loaded user and enters through EnterBooth, which
 * builds a character and waits for the scene. Capture then clicks a way of saving and returns the
 * decoded file, which the test must dispose. Stage positions count upwards in reference units,
 * while picture pixels count down from the top at 1.5 pixels per unit, so a stage area of 720 by
 * 872 becomes 1080 by 1308.
 */
namespace Tobrandel.Tests;

public sealed class BoothTests : IDisposable
{
    private readonly Player _player = new Player().StartWithUser();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_picture_composed_by_pointer_is_saved_plain_without_background_and_round()
    {
        _player.EnterBooth();
        _player.Click("Background9");
        _player.Click(Texts.BoothStickers);
        _player.Click("Decoration2");
        _player.Drag(_player.Find("Sticker"), new(260, 340));

        using var plain = _player.Capture(Texts.SavePicture);
        using var cutOut = _player.Capture(Texts.SaveWithoutBackground);
        Assert.All([plain, cutOut], picture => Assert.Equal((1080, 1308), (picture.Width, picture.Height)));
        Assert.True(plain[90, 96] is { A: 1, R: < 0.5f }, "the night sky, and not the back button");
        Assert.Equal(0, cutOut[90, 96].A);
        // The sticker starts in the middle, at 360 across and 436 down, and was dragged by 260 and
        // 340 upwards. That gives (360 + 260) * 1.5 = 930 and (436 - 340) * 1.5 = 144.
        Assert.True(cutOut[930, 144] is { A: 1, R: > 0.9f, B: < 0.7f }, "the star, and not the capture button");
        // Leaving out the background must not change a pixel that something in front of it covers.
        Assert.Equal(plain[540, 700], cutOut[540, 700]);

        _player.Click(Texts.BoothCrop);
        _player.Click(Texts.CropRound);
        using var round = _player.Capture(Texts.SavePicture);
        using var roundCutOut = _player.Capture(Texts.SaveWithoutBackground);
        Assert.Equal((870, 870), (round.Width, round.Height));
        // The middle of the 870 square is at 435, so (860, 860) lies about 601 pixels away,
        // outside the circle. The plain picture fills that corner with white, the cut-out leaves
        // it transparent.
        Assert.Equal((Color.White, 0), (round[860, 860], roundCutOut[860, 860].A));
        // The crop is centred, so it starts at (1080 - 870) / 2 = 105 and (1308 - 870) / 2 = 219.
        // Column 2 of the middle row lies just inside the circle and must match the uncropped
        // picture there.
        Assert.Equal(plain[105 + 2, 219 + 435], round[2, 435]);
    }

    [Fact]
    public void The_last_choice_wins_and_a_cancel_outlasts_a_late_picture_and_a_capture()
    {
        _player.EnterBooth();
        // Inactive nodes are included, because the background node is switched off while no
        // background is chosen.
        var background = Stage.Current.Scenes.Descendants(includeInactive: true).Single(node => node.Name == "Background");
        var loader = PublicResourceManager.Instance.BackDecoLoad;
        Choose("Background1", "Background2");
        // The loader must hold one sprite only, so the picture of the overtaken first choice may
        // not stay loaded beside the second.
        Assert.Same(Assert.Single(loader.GetSprite(EBackgroundType.Background)!), background.Require<Image>().Sprite);

        Choose("Background3", "CancelItem");
        // A capture without background hides and restores things itself, so it must not switch a
        // cancelled background back on.
        _player.Capture(Texts.SaveWithoutBackground).Dispose();
        Assert.False(background.Active);

        _player.Click(Texts.BoothStickers);
        Choose("Decoration1", "CancelItem");
        Assert.Empty(_player.All("Sticker"));

        // Within one frame, so that no picture can arrive in between.
        void Choose(params string[] cells)
        {
            Array.ForEach(cells, cell => _player.Find(cell).Require<Toggle>().IsOn = true);
            // A second gives a picture that was requested before the last choice time to arrive
            // late and do its harm before the asserts look.
            _player.Wait(1);
            Assert.Empty(_player.App.Popups.Visible);
        }
    }

    [Fact]
    public void Stickers_beyond_twenty_take_the_first_place_and_all_pictures_are_released_on_the_way_home()
    {
        // Counted before the booth opens, so the wait at the end covers what the booth and its
        // loading scene opened as well as the stickers.
        var heldBefore = Assets.OpenCount;
        _player.EnterBooth();
        _player.Click("Background1");
        _player.Click(Texts.BoothStickers);
        var cells = Enumerable.Range(1, 22).Select(id => _player.Find($"Decoration{id}").Require<Toggle>()).ToList();
        cells.ForEach(cell => cell.IsOn = true);
        _player.Until(() => _player.All("Sticker").Count() == 20);
        // Indexes count from 0. The 21st sticker takes the first place and switches cell 0 off;
        // the 22nd takes that same place from the 21st, so cell 20 goes off too. The cells of the
        // other places stay on.
        Assert.Equal([0, 20], cells.Index().Where(cell => !cell.Item.IsOn).Select(cell => cell.Index));

        _player.Press(Key.Escape);
        _player.Click(Texts.LeaveUnsaved);
        _player.UntilScene(Scenes.HomeLoading);
        // The count is waited for and not asserted at once, since assets may be released some
        // frames after the scene has changed.
        _player.Until(() => Assets.OpenCount == heldBefore);
    }

    [Fact]
    public void A_sticker_is_grabbed_by_its_paint_stops_at_the_edge_and_flips_alone()
    {
        _player.EnterBooth();
        _player.Click(Texts.BoothStickers);
        _player.Click("Decoration2");
        var star = _player.Find("Sticker");
        // Four units inside the corner is still within the sticker's rectangle, but the star has
        // no paint there, so the pointer must find nothing.
        Assert.Null(InputRouter.HitTest(star.WorldRect.Max - new Vector2(4)));
        _player.Drag(star, new(-900, 0));
        // The stage is 720 units wide and the sticker began at 0, so a drag of -900 is cut to
        // -360: its centre stops on the left edge.
        Assert.Equal(new(-360, 0), star.Position);

        _player.Click("Decoration8");
        _player.Click("Flip");
        // The sticker added last is the selected one, so Flip mirrors it and leaves the star at 1.
        Assert.Equal([1, -1], _player.All("Sticker").Select(sticker => sticker.Scale.X));
    }

    [Fact]
    public void The_character_is_drawn_at_its_saved_places_without_a_part_that_is_missing()
    {
        _player.EnterBooth(character =>
        {
            character.PartsList[(int)PartsType.Mouth].PartsPosition = new(4, -6);
            // No part has this id, so the nose layer has no sprite to load and must be skipped
            // without disturbing the others.
            character.PartsList[(int)PartsType.Nose].PartsId = -5;
        });
        var drawn = _player.Find("Character").Children.Where(layer => layer.Active && layer.Require<Image>().Sprite is not null);
        // Intersect keeps the order of its first sequence, so the expected names run from back to
        // front. The comparison below therefore checks the drawing order as well as which layers
        // are there.
        var loadable = Tables.PartsTypes.BackToFront().Intersect(MakeResourceManager.BaseTypes).Except([PartsType.Nose]);
        Assert.Equal(loadable.Select(type => $"{type}"), drawn.Select(layer => layer.Name));
        Assert.Equal(new(4, -6), _player.Find("Character/Mouth").Position);
    }

    [Fact]
    public void The_bubble_takes_words_after_a_double_click_and_its_hint_is_never_captured()
    {
        _player.EnterBooth();
        _player.Click(Texts.BoothBubble);
        _player.Click("SpeechBubble1");
        var bubble = _player.Find("Bubble");
        using var empty = _player.Capture(Texts.SavePicture);
        // World positions count up from the bottom and picture rows down from the top, so Y is
        // mirrored before units become pixels.
        var middle = (bubble.WorldRect.Center with { Y = Screen.Size.Y - bubble.WorldRect.Center.Y }) * Screen.PixelsPerUnit;
        // The 40 samples run diagonally through the middle of the bubble, from -20 to 19, so
        // letters of the hint would darken at least one of them.
        Assert.All(Enumerable.Range(-20, 40), step => Assert.True(empty[(int)middle.X + step, (int)middle.Y + step].G > 0.9f));

        _player.Click(bubble);
        // The pause makes the first two clicks too far apart for a double click, so nothing has
        // focus yet. The third follows the second closely and opens the text for typing.
        _player.Wait(1);
        _player.Click(bubble);
        Assert.Null(InputRouter.Current.Focus);
        _player.Click(bubble);
        _player.Type("Hello!");
        // Escape has to end the typing and not leave the booth; the scene check at the end of the
        // test holds it to that.
        _player.Press(Key.Escape);
        _player.Drag(_player.Find("Red"), new(-200, 0));
        var words = bubble.FindAll<Label>().Single();
        Assert.Equal(("Hello!", 0), (words.Text, words.Material!.OutlineColor.R));
        // Dragging Red to its lowest value must leave the other colour sliders alone, so Green
        // still has its starting value.
        Assert.Equal(130, _player.Find("Green").Require<Slider>().Value);
        Assert.Equal(Scenes.Booth, _player.App.Scenes.Active!.Name);
    }

    [Fact]
    public void A_filter_reaches_later_items_and_its_brightness_goes_with_it()
    {
        _player.EnterBooth();
        using var original = _player.Capture(Texts.SavePicture);
        _player.Click(Texts.BoothFilter);
        _player.Click(Texts.FilterMono);
        _player.Click("Brightness");
        _player.Click(Texts.BoothStickers);
        _player.Click("Decoration2");
        _player.Find("Sticker");
        using var grey = _player.Capture(Texts.SavePicture);
        // This is the centre of the picture, where the new star sits. Equal red and blue mean that
        // the filter reached a sticker added after it was chosen.
        Assert.Equal(grey[540, 654].R, grey[540, 654].B, 0.02f);
        Assert.InRange(grey[10, 10].R, 0.5f, 0.7f);

        _player.Click(Texts.BoothFilter);
        _player.Click(Texts.FilterNone);
        using var restored = _player.Capture(Texts.SavePicture);
        // Brightness was never turned back by hand, so an exact match with the first picture means
        // that choosing no filter resets it too.
        Assert.Equal(original[10, 10], restored[10, 10]);
    }

    [Fact]
    public void Crop_frames_stay_inside_the_picture_and_answer_only_on_their_tab()
    {
        _player.EnterBooth();
        _player.Click(Texts.BoothCrop);
        _player.Click(Texts.CropFree);
        var free = _player.Find("FreeFrame");
        _player.Drag(_player.Find("FreeFrame/BottomLeft"), new(100, 200));
        // The opposite corner stays put, so the frame shrinks by the drag and its centre moves by
        // half of it: 540 by 620 at (0, 0) becomes 440 by 420 at (50, 100).
        Assert.Equal((new Vector2(440, 420), new Vector2(50, 100)), (free.Size, free.Position));

        // Against the top, a square that is widened would grow out of the picture upwards.
        _player.Click(Texts.CropSquare);
        var square = _player.Find("SquareFrame");
        _player.Drag(square, new(0, 200));
        _player.Drag(_player.Find("SquareFrame/Right"), new(60, 0));
        Assert.Equal(square.Size.X, square.Size.Y);
        Assert.InRange(square.WorldRect.Max.Y, 1270, 1280);

        var opposite = _player.Find("SquareFrame/TopLeft").WorldRect.Center;
        // The two distances differ on purpose: the frame must settle on one side length while the
        // corner opposite the handle keeps its place.
        _player.Drag(_player.Find("SquareFrame/BottomRight"), new(-40, -70));
        Assert.Equal(square.Size.X, square.Size.Y);
        Assert.Equal(opposite, _player.Find("SquareFrame/TopLeft").WorldRect.Center);

        var place = square.Position;
        _player.Click(Texts.BoothScene);
        // The drag starts from a point, not from the node, so it lands where the frame was
        // although its tab is closed.
        _player.Drag(square.WorldRect.Center, new(0, -100));
        Assert.Equal(place, square.Position);
    }

    [Fact]
    public void The_crop_tab_puts_a_dragged_watermark_back()
    {
        _player.EnterBooth();
        var mark = _player.Find("Watermark");
        var place = mark.Position;
        _player.Drag(mark, new(120, -200));
        // Without this check the last assert would also pass if the watermark could not be dragged
        // at all.
        Assert.NotEqual(place, mark.Position);

        _player.Click(Texts.BoothCrop);
        Assert.Equal(place, mark.Position);
    }

    [Fact]
    public void Leaving_asks_only_while_something_placed_is_neither_saved_nor_shared()
    {
        _player.EnterBooth();
        _player.Click(Texts.BoothStickers);
        _player.Click("Decoration2");
        var star = _player.Find("Sticker");
        AskedAndStay();

        // A file where the folder belongs makes the save fail. A failed save must not count as
        // saved, so leaving still asks.
        File.WriteAllText(_player.Host.PicturesFolder, "in the way");
        _player.Click(Texts.Capture);
        _player.Click(Texts.SavePicture);
        _player.Until(() => _player.Sees("could not be saved"));
        AskedAndStay();

        File.Delete(_player.Host.PicturesFolder);
        _player.Capture(Texts.SavePicture).Dispose();
        // Moving the star after a good save makes the picture unsaved again, and a cancelled share
        // does not change that. Only the copy further down lets Back leave without a question.
        _player.Drag(star, new(100, 0));
        Share(Texts.Cancel);
        AskedAndStay();

        Share(Texts.Copy);
        _player.Click(Icons.Back);
        _player.UntilScene(Scenes.HomeLoading);

        void AskedAndStay()
        {
            // An open popup would take the Escape itself, so the earlier ones have to be gone
            // first. The click on KeepEditing then both proves that the question came and closes
            // it.
            _player.Until(() => _player.App.Popups.Visible.Count == 0);
            _player.Press(Key.Escape);
            _player.Click(Texts.KeepEditing);
        }

        void Share(Texts answer)
        {
            _player.Click(Texts.Capture);
            _player.Click(Texts.Share);
            _player.Click(answer);
        }
    }

    [Fact]
    public void The_picture_is_shared_through_the_sheet()
    {
        _player.EnterBooth();
        _player.Click(Texts.Capture);
        _player.Click(Texts.Share);
        _player.Click(Texts.Copy);
        // The picture reaches the clipboard some frames after the click, so the test waits before
        // decoding it.
        _player.Until(() => _player.Host.ClipboardPicture is not null);
        using var shared = Texture.Decode(_player.Host.ClipboardPicture!)!;
        Assert.Equal((1080, 1308), (shared.Width, shared.Height));
    }
}
