/*
 * Puts the booth together: the picture with the crop frames over it at the top, the tabbed panel
 * below, and two buttons above the picture. The back button and the escape event share one check,
 * which asks before unsaved work is dropped. Capture works on the same nodes that the tabs change,
 * so picture, frames and choice are made first and passed to both. Saving or sharing marks the
 * work as kept.
 */
using static Tobrandel.Screens.Chains;
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class BoothScene
{
    public static readonly Color Accent = Palette.Violet;

    public static Node Build()
    {
        var (picture, frames, choice) = (new BoothPicture(), new CropFrames(), new SelectPublicController());
        var home = new OskanSceneChangerAsName(Scenes.HomeLoading);
        var forget = new MakeDataReset();
        // Delegates run in the order they are added, so the booth's data is reset before the scene
        // changes. The cast is needed for + to join two methods.
        var leave = (Action)forget.Reset + home.LoadScene;
        // Only these four nodes are passed, so the character, the watermark and the crop frames
        // are not followed here.
        var work = new Composition(picture.Background, picture.Border, picture.Stickers, picture.Bubble.Root);
        // With changes the Leave popup opens, and its button runs the same leave action; without
        // them leave runs at once.
        var escape = new EscapeChecker(If(() => work.HasChanges, Do(() => Open(PopupNames.Leave)), Do(leave)));
        // Takes the height that the picture leaves free: the two together fill the screen, so
        // changing PictureArea moves both.
        var panel = new Node("Panel", Fill(Color.Hex(0xFFF8FB))).Dock(Anchor.Bottom, Screen.Size.Y - PictureArea.Size.Y);
        var buttons = Row(
                RoundButton(Icons.Back, escape.Checker),
                Spacer(),
                Pill(Palette.Pink, Icons.Camera, Texts.Capture, () => Open(PopupNames.Capture)))
            .Dock(Anchor.Top, ButtonHeight, offset: Margin, margin: Margin);
        // NoneViewObject lists what is on screen for the player but is not part of the picture:
        // the buttons, the crop frames and the bubble's hint.
        var capture = new CropCapture(frames.Shapes, panel)
        {
            NoneViewObject = [buttons, frames.Root, picture.Bubble.Hint],
            Background = picture.Backdrop,
            Controller = frames.Overlay,
            Safe = new Node(new SafeArea()).Out(out var safe),
            Saved = { work.MarkKept },
            FacebookShareInterface = new(new(Game.Title, "", Bind(() => Texts.ShareMyPicture.Text)))
            {
                // Sharing counts as keeping the work just as saving does, but only when it
                // succeeded.
                OnSuccessEvent = { work.MarkKept },
            },
        };

        // Tabs are added in the order given, and Build is called last, once they are all in. The
        // out values are components that go with their tab.
        var tabs = new BoothTabs();
        tabs.Add(Texts.BoothScene, ItemLists.Backgrounds(choice, picture, out var backgrounds), backgrounds);
        tabs.Add(Texts.BoothStickers, ItemLists.Stickers(choice, picture, out var stickers), stickers);
        tabs.Add(Texts.BoothFrame, ItemLists.Borders(choice, picture, out var borders), borders);
        tabs.Add(Texts.BoothBubble, BubblePanel.Build(choice, picture.Bubble, out var bubbles), bubbles);
        tabs.Add(Texts.BoothFilter, FilterPanel.Build(picture));
        // SetRaycastTarget requires a Toggle on its own node, so it goes in with the tab; that
        // toggle then switches moving and resizing of the frames on and off.
        tabs.Add(Texts.BoothCrop, CropPanel.Build(frames, capture, picture.Watermark), new SetRaycastTarget(frames.Root));

        // Safe was filled in by the capture's initialiser above, so it can serve as the root here.
        // In the Picture node the frames come after the picture, which puts them on top.
        return safe.With(
            choice,
            home,
            forget,
            capture,
            new FacebookManager(),
            new PopupCatalog
            {
                [PopupNames.Capture] = popup => CapturePopup.Build(popup, capture),
                [PopupNames.Leave] = popup => LeavePopup.Build(popup, leave),
            },
            escape,
            new VexaEventListener { OnEscapeEvent = { escape.Checker } },
            new Node("Picture", picture.Root, frames.Root).Dock(Anchor.Top, PictureArea.Size.Y).Clipped(),
            buttons,
            panel.With(tabs.Build()));
    }
}
