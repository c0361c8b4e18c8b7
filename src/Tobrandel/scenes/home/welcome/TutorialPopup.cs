/*
 * Builds the tutorial popup: three picture lessons in a pager, with dots and one button beneath.
 * The pager's SnapScroll drives the rest: steering moves it on, and each panel change updates the
 * page getter that the dots and buttons read. With three panels, pages 0 and 1 show Next, and page
 * 2 shows the button that hides the popup.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class TutorialPopup
{
    public static Node Build(Popup popup)
    {
        var framed = Cover(2, 1).With(Picture(Art.Drawing("booth/frame/03-spring-blossom")));
        var capsule = new Node(Picture(Pictures.Burst.Sprite), Picture(Pictures.Capsule, 200));
        var pages = Pager(
            Lesson(Cover(1, 1), Texts.TutorialMakeTitle, Texts.TutorialMake),
            Lesson(framed, Texts.TutorialPoseTitle, Texts.TutorialPose),
            Lesson(capsule, Texts.TutorialCollectTitle, Texts.TutorialCollect));
        var view = pages.Require<SnapScroll>();
        var steering = new SnapSlotContext { SnapScroll = view };
        var page = new SnapScrollTargetPanelGetter { Target = view };
        view.PanelChanged.Add(_ => page.OnUpdatePanel());
        // The popup can be left from any page. The chain in Welcome waits only for it to close, so
        // leaving early also counts as having had the tutorial.
        popup.Dismiss = popup.Hide;
        return Modal(popup, DialogCard(
            page,
            pages.Height(610),
            PageDots(view.Panels.Count, page),
            PrimaryButton(Texts.Next, steering.GoToNextPanel).ShownWhen(() => page.Value < view.Panels.Count - 1),
            PrimaryButton(Texts.TutorialDone, popup.Hide).ShownWhen(() => page.Value == view.Panels.Count - 1)));
    }

    /// <summary>
    /// A theme without image data gives a picture with no sprite instead of an exception.
    /// </summary>
    private static Node Cover(int themeId, int number) =>
        Picture(Tables.Covers.GetImageData(themeId)?.GetImage(number), radius: 24);

    private static Node Lesson(Node picture, Texts title, Texts body) =>
        Column(picture.Sized(348, 422), Title(title).FontSize(34), Paragraph(body).FontSize(25).Tinted(Palette.Muted))
            .Aligned(Anchor.Top).Padded(8, 0);
}
