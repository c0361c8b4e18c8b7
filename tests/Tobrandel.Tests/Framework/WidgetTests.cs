/*
 * Tests the small interface widgets one by one: tabs and toggles, fitted labels, sounds, timed
 * notices, scaling, pagers and particle effects. A test adds the widget with the parts it works
 * on, changes a property or sends input, and reads the parts back. Where no frame or wait lies
 * between the change and the check, the widget has to react within the call itself.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly Player _player = new Player().StartWithoutScene();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ATabOpensItsPageAndClosingTheBookTurnsBackToTheFirst()
    {
        Node[] pages = [new(), new(), new()];
        var book = _player.Add(
            new ChildComponentController(pages).As(out var controller),
            new Toggle().As(out var tab),
            new ParentComponent(controller, index: 1)).With(pages);

        tab.IsOn = true;
        // Switching the tab off leaves its page open; a page closes when another is chosen.
        tab.IsOn = false;
        Assert.Equal([false, true, false], pages.Select(page => page.Active));
        // An index past the end is accepted and hides all three pages.
        controller.SetChildComponent(5);
        Assert.DoesNotContain(pages, page => page.Active);
        // Hiding the book resets it to the first page, even when no page was open.
        book.Active = false;
        Assert.Equal([true, false, false], pages.Select(page => page.Active));
    }

    [Fact]
    public void TabsAndTogglesDressTheirLabelsByState()
    {
        var (bold, toggle, underline) = (new FontMaterial(), new Toggle(), new Node());
        _player.Add(
            new Label { Text = "Hair" }.As(out var label),
            new TapTXTColor(label).As(out var tap),
            new StyleTextToggle(toggle, label, underline, bold, null));
        // The underline takes the measured width of the label, and a frame has to pass before that
        // is compared.
        _player.Step();
        Assert.Equal((Color.Black, null, label.MeasureWidth()), (label.Color, label.Material, underline.Size.X));

        tap.IsOn = toggle.IsOn = true;
        Assert.Equal((Color.White, bold), (label.Color, label.Material));
    }

    [Fact]
    public void TabPiecesShowThePictureTheTextAndTheStyleOfTheirState()
    {
        var (image, label, toggle, languages) = (new Image(), new Label(), new Toggle(), LocalizeDataManager.Instance);
        TapUI[] pieces = [new TapImage(image, Icons.Star.Sprite, null), new TapLabelText(label)];
        _player.Add(new VexaTextToggle(toggle, label, new Node(), FontMaterials.StyleActive, FontMaterials.Six)).With(pieces);
        // This is the dress of the off state, applied on adding: the image has no picture, and the
        // label has its text although the test set none.
        Assert.Equal(
            (null, Texts.BottomBarArtStyleTXT.Text, languages.GetMaterial(FontMaterials.Six)),
            (image.Sprite, label.Text, label.Material));

        pieces[0].IsOn = pieces[1].IsOn = toggle.IsOn = true;
        Assert.Equal(
            (Icons.Star.Sprite, Texts.CollecttionTXT.Text, languages.GetMaterial(FontMaterials.StyleActive)),
            (image.Sprite, label.Text, label.Material));
    }

    [Fact]
    public void AFittedLabelIsMeasuredWithinTheCall()
    {
        var (label, text) = (new Label(), new Bindable<string?>("Hair"));
        // A width of 1 is far from that of the text, so a match below can come from the fitter
        // alone.
        var node = _player.Add(new Node(
            label,
            new SizeFitter(),
            new LabelTextSetter(updateFitter: true) { Target = label, Data = text },
            new ContentSizeUpdater().As(out var updater)).Sized(1)).Children[0];
        // The setter refits the node as the bound text changes, without a frame in between.
        text.Value = "Hair and hats";
        Assert.Equal(label.MeasureWidth(), node.Size.X, 1f);

        // Setting the label directly bypasses the setter, so the fitter has to be run by hand.
        label.Text = "Hat";
        updater.UpdateFitter();
        Assert.Equal(label.MeasureWidth(), node.Size.X, 1f);
    }

    [Fact]
    public void ASoundWidgetPlaysItsNodesSource()
    {
        // The widget is given no reference to the source; it plays the one it shares a node with.
        _player.Add(new AudioSource { Clip = Sounds.Pop.Clip }.As(out var source), new PlaySound().As(out var sound));
        sound.PlaySoundAlert();

        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void ANoticeGetsItsFullTimeAtEveryShowing()
    {
        var notice = _player.Add(new ObjectDelayActive());
        _player.Wait(0.5f);
        notice.Active = false;
        notice.Active = true;
        // Together with the first half second this makes 1.4 seconds on show. The notice is still
        // there, so its clock restarted at the second showing; it ends between 0.9 and 1.1
        // seconds.
        _player.Wait(0.9f);
        Assert.True(notice.Active);

        _player.Wait(0.2f);
        Assert.False(notice.Active);
    }

    [Fact]
    public void AReferenceResolutionIsFittedToTheWholeScreen()
    {
        var node = _player.Add(new UIRectTranslater().As(out var translater));
        _player.Step();

        // A width of 800 scaled by 1.35 gives 1080, and the scaled node has to cover the screen to
        // within a tenth of a unit.
        Assert.Equal(1.35f, translater.ScaleFactor, 0.001f);
        Assert.Equal(800, node.ActualSize.X, 0.1f);
        Assert.InRange(Vector2.Distance(Screen.Size, node.WorldRect.Size), 0, 0.1f);
    }

    [Theory]
    [InlineData(-500, 150, 1)]
    [InlineData(-150, 500, 0)]
    [InlineData(-400, 400, 0)]
    public void AListInAPagerHandsOnOnlySidewaysDrags(float x, float y, int panel)
    {
        // The content is 4000 high so that the list has room to scroll.
        var list = Scroll(Column(new Node(Fill(Color.White)).Height(4000)));
        _player.Add(Pager(list, new Node()).Out(out SnapScroll pager));
        _player.Step();
        _player.Drag(new Vector2(600, 300), new(x, y));

        Assert.Equal(panel, pager.TargetPanel);
        // One drag moves either the pager or the list, not both. The list keeps a drag that is
        // steeper than wide, and also the exact diagonal of 400 by 400.
        Assert.Equal(panel == 0, list.Require<ScrollView>().Offset > 0);
    }

    [Fact]
    public void APressSparklesAndLeavesNothingBehindEvenIfItIsHeld()
    {
        var effects = _player.Find("Sparkles").FindAll<Particles>().ToArray();
        // The press is sent without a release. The particles must still be gone 0.6 seconds later,
        // and the release must leave the effects stopped.
        _player.Send(new InputEvent.PointerMoved(new(300, 300)), new InputEvent.PointerPressed());
        Assert.All(effects, effect => Assert.NotEqual(0, effect.Count));

        _player.Wait(0.6f);
        Assert.All(effects, effect => Assert.Equal(0, effect.Count));
        _player.Send(new InputEvent.PointerReleased());
        Assert.All(effects, effect => Assert.True(effect.IsStopped));
    }

    [Fact]
    public void ConfettiUsesBothEffectsAndEveryColourButTheLast()
    {
        var (first, second) = (new Particles(Icons.Star.Sprite), new Particles(Icons.Sparkle.Sprite));
        _player.Add(new ParticleColor(first, second, Palette.Pink, Palette.Mint, Palette.Ink).As(out var confetti));
        var seen = new HashSet<(bool, Color Color)>();
        for (var i = 0; i < 60; i++)
        {
            confetti.PangPang();
            // randbool tells which effect the last shot used, so the colour is read from that one.
            seen.Add((confetti.randbool, (confetti.randbool ? first : second).StartColor));
        }

        // Two effects times two colours make four pairs, as the last of the three colours is left
        // out. If the pairs are equally likely, 60 shots miss one about once in several million
        // runs.
        Assert.Equal(4, seen.Count);
        Assert.DoesNotContain(seen, shot => shot.Color == Palette.Ink);
    }
}
