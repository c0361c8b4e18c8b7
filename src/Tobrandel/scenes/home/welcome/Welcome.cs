/*
 * Supplies the chain of questions for arrival and the catalog of builders for their popups, keyed
 * by the names the chain presents. Each Present holds the chain until its popup has closed, so the
 * questions come one after another. The nickname and review popups carry a chain of their own,
 * which saves the answer and then hides the popup.
 */
using static Tobrandel.Screens.Chains;
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>What the home screen asks on arrival: a nickname and a tutorial the first time, and later a review.</summary>
public static class Welcome
{
    private static OutGameDataManager Run => OutGameDataManager.Instance;

    /// <summary>
    /// A null branch means there is nothing to ask. The tutorial is recorded and saved only after
    /// its popup closes, so quitting midway brings it back. The review flag is set before the popup
    /// opens, so any way of closing it stops a second request while that flag stands.
    /// </summary>
    public static VexaUserSystemUpdater Steps() => InOrder(
        If(new NickNameCheck(), null, Present(PopupNames.Nickname)),
        If(new TutorialCheck(), null, InOrder(Present(PopupNames.Tutorial), new TutorialInfoUpdater(true), Saves.Profile())),
        If(
            new AndEqualityCheck { First = new ReviewProvider(), Second = Bind(() => !Run.HasAskedForReview) },
            If(new UserInfoReviewProvider(), null, InOrder(Do(() => Run.HasAskedForReview = true), Present(PopupNames.Review)))));

    public static PopupCatalog Popups() => new()
    {
        [PopupNames.Nickname] = Nickname,
        [PopupNames.Review] = Review,
        [PopupNames.Tutorial] = TutorialPopup.Build,
    };

    private static Node Nickname(Popup popup)
    {
        var box = TextField(out var field, Texts.NicknameHint, TextLimits.Nickname, centred: true);
        // Runs before the profile is saved, so that the save includes the mark.
        var noteChosen = Do(() => CurrentUser.Info.SetFirstNickName(true));
        // The first chain takes a filled-in name and the second an empty one, which keeps the
        // popup open and returns to the field. Hide must stay last, as a chain stops when its node
        // goes inactive.
        var confirm = new VexaUpdateInvoker(new TextNullCheck(
            new InputTextProvider { TargetBinding = field },
            InOrder(new ChangeNickName(field), noteChosen, Saves.Profile(), Do(popup.Hide)),
            Do(() =>
            {
                Notices.Tell(Texts.NicknameEmpty);
                field.Activate();
            })));
        field.Text = CurrentUser.Info.UserName;
        field.Submitted.Add(_ => confirm.UpdaterInvoke());
        // Until a first nickname has been chosen, Dismiss is null, which also hides the close
        // button, so the player has to confirm a name.
        popup.Dismiss = CurrentUser.Info.FirstNickName ? popup.Hide : null;
        return Modal(popup, DialogCard(
            Picture(Pictures.AppIcon, 140),
            Title(Texts.NicknameTitle).FontSize(34),
            box,
            PrimaryButton(Texts.Ok, confirm.UpdaterInvoke),
            confirm,
            CloseButton(popup).ShownWhen(() => popup.Dismiss is not null),
            new Hooks { Starting = field.Activate }));
    }

    private static Node Review(Popup popup)
    {
        // Used twice in the chain: as a step, and then for its ReviewFalse, which has to precede
        // the save of the aggregate.
        var mark = new ReviewOpen();
        var accept = new VexaUpdateInvoker(InOrder(
            new OpenUrlUpdater { Url = new ApplicationDownloadPathProvider() },
            mark,
            Do(mark.ReviewFalse),
            Saves.Aggregate(),
            Do(popup.Hide)));
        return Dialog(
            popup,
            Texts.ReviewTitle,
            new Node(Picture(Pictures.AppIcon, 140), Badge(Icons.Star, Palette.Yellow, 52).At(Anchor.TopRight, -14, -14)).Sized(140),
            Paragraph(Texts.ReviewBody),
            Buttons(QuietButton(Texts.Later, popup.Hide), PrimaryButton(Texts.ReviewAccept, accept.UpdaterInvoke)),
            accept);
    }
}
