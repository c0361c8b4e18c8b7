using static Tobrandel.Screens.Chains;
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>The ways from the home screen into the editor and the photo booth, behind a fade.</summary>
public sealed class HomeDoors
{
    private readonly VexaUpdateInvoker _toEditor;
    private readonly VexaUpdateInvoker _toBooth;
    private readonly SceneFadeOut2 _fromPicker;
    private readonly Animator _fade = new();

    public HomeDoors()
    {
        var editor = new OskanSceneChangerAsName(Scenes.MakerLoading);
        var curtain = new Node("Curtain", Fill(Palette.Paper)).Hidden();
        _fade.Triggers[SceneFadeOut.Trigger] = new(DelayedSceneChange.Seconds, t => (curtain.Active, curtain.Alpha) = (true, t));
        Node = new(
            _fade,
            _fromPicker = new SceneFadeOut2(editor),
            Door(new SceneFadeOut(editor, _fade), out _toEditor),
            Door(new SceneFadeOut(new OskanSceneChangerAsName(Scenes.BoothLoading), _fade), out _toBooth),
            curtain);
    }

    public Node Node { get; }

    private static MakeListContext Slots => VexaOutGameContext.Current.MakeList;

    private static MakeResourceManager Maker => MakeResourceManager.Instance;

    public void Edit(int slot) => Enter(slot, _toEditor);

    public void Pose(int slot) => Enter(slot, _toBooth);

    /// <summary>Opens the theme picker for an empty slot, by default the first, and says whether there was one.</summary>
    public bool Create(int? slot = null)
    {
        if ((slot ?? CurrentUser.Characters.FirstEmptySlot(CurrentUser.Info.CharSlotCount)) is not { } empty)
        {
            Notices.Tell(Texts.SlotsFull);
            return false;
        }

        Choose(empty);
        Open(PopupNames.SelectTheme);
        return true;
    }

    /// <summary>Leaves from the theme picker, with the theme that it has in view.</summary>
    public void Make()
    {
        _fade.SetTrigger(SceneFadeOut.Trigger);
        _fromPicker.FadeOutChange();
    }

    private static Node Door(SceneFadeOut fade, out VexaUpdateInvoker entrance) => new(
        fade,
        entrance = new(If(
            () => Maker.CharacterInfo is not null,
            ThemeDownload.Before(() => Tables.Themes.GetThemeData(Maker.ThemeId), Do(fade.FadeOutChange)),
            Do(() => Notices.Alert(Texts.ThemeUnknown)))));

    private static void Enter(int slot, VexaUpdateInvoker entrance)
    {
        Choose(slot);
        entrance.UpdaterInvoke();
    }

    // The list's own cell is preferred, so that it shows as chosen; a filter may have hidden it.
    private static void Choose(int slot) => Slots.SetTarget(
        Stage.FindAll<MakeSlot>().FirstOrDefault(cell => cell.Slot.SlotIndex == slot)?.Slot ?? MakeSlotContext.For(slot));
}
