using static Tobrandel.Screens.Chains;
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class EditorScene
{
    // The top bar lies over the top of the canvas, and a hat may be moved up a little: the character stands this much
    // smaller on the foot of the canvas, so that the tallest hat shows whole below the buttons.
    private const float HeadRoom = 0.87f;

    public static Node Build()
    {
        var context = VexaSceneContext.Current.MakeContext;
        var tabs = new EditorTabs();
        var character = CharacterLayers.Build().At(Anchor.Bottom).Then(it => (it.Scale, it.KeepsScale) = (new(HeadRoom), true));
        var parts = new MakePartsController(tabs.All, character.Children);
        var panel = new EditorPanel(parts, context, tabs);

        var portrait = new Node("Portrait", PortraitBackdrop.Build(MakeResourceManager.Instance.SlotIndex), character)
            .Dock(Anchor.Top, CharacterLayers.Height).Clipped();
        var controls = new Node(
                tabs.Shortcuts().At(Anchor.BottomLeft, 16, 20),
                panel.OptionButtons.At(Anchor.BottomRight, 20, 20))
            .Dock(Anchor.Top, CharacterLayers.Height);
        var capture = new ScreenCaptureManager(portrait, panel.Node) { NoneViewObject = [controls, panel.Node] };

        var profile = new MakeDataManager();
        var exit = Exit(parts, capture, profile);
        var back = If(
            () => !exit.IsLeaving && (parts.HasChanges || profile.HasChanges),
            Do(() => Open(PopupNames.Leave)),
            Do(exit.NotSaveExit));

        // A portrait shows what is saved: no move that was not kept, and no picture that is about to be replaced.
        var savePopup = new PressPopupButton(PopupNames.Save, capture, new VexaPopupInterface());
        var profilePopup = new PressPopupButton(PopupNames.Profile, capture, new VexaPopupInterface());
        VexaUpdateInvoker Posed(PressPopupButton button) =>
            new(InOrder(Do(panel.Options.OffToggles), Until(() => !parts.IsLoading), Do(button.PressButton)));

        return new(
            parts,
            exit,
            savePopup,
            profilePopup,
            Posed(savePopup).As(out var save),
            Posed(profilePopup).As(out var editProfile),
            new EscapeChecker(back).As(out var escape),

            // The key closes the colours or the moves first, as their own close button would; the back button leaves.
            new EscapeChecker(If(() => panel.Options.IsOpen, Do(panel.Options.OffToggles), Do(escape.Checker))).As(out var key),
            new VexaEventListener { OnEscapeEvent = { key.Checker } },
            new PopupCatalog
            {
                [PopupNames.Save] = popup => SavePopup.Build(popup, capture, exit),
                [PopupNames.Leave] = popup => LeavePopup.Build(popup, exit.NotSaveExit),
                [PopupNames.Code] = PartCodePopup.Build,
                [PopupNames.Profile] = popup => ProfilePopup.Build(popup, capture),
                [PopupNames.Age] = AgePopup.Build,
                [PopupNames.Birthday] = BirthdayPopup.Build,
                [PopupNames.NameColor] = NameColorPopup.Build,
            },
            portrait,
            controls.With(TopBar(escape.Checker, editProfile.UpdaterInvoke, save.UpdaterInvoke)),
            panel.Node);
    }

    private static Node TopBar(Action back, Action editProfile, Action save) =>
        Row(
            RoundButton(Icons.Back, back),
            Spacer(),
            RoundButton(Icons.Profile, editProfile),
            PrimaryButton(Texts.Save, save).Sized(0, 76).Padded(40, 0))
        .Dock(Anchor.Top, 76, offset: 20, margin: 20);

    private static MakeExitController Exit(MakePartsController parts, ScreenCaptureManager capture, MakeDataManager profile)
    {
        var slot = new IntegerObject();
        var setup = new SetupCharacterAsPartsLoad(parts, capture);
        var file = new VexaUserCharacterSaver(slot);


        // The slot list must never name a character that has no file.
        var writes = InOrder(file, If(() => file.Succeeded, new VexaCharacterSaver()));
        var steps = InOrder(setup, new SavingCharacter(slot, new VexaSaveUpdater(minDelay: 0.3f, writes)));
        return new(new OskanSceneChangerAsName(Scenes.HomeLoading), steps, profile)
        {
            IsSaved = () => file.Succeeded,
            SaveFailed = { setup.Undo },
        };
    }
}
