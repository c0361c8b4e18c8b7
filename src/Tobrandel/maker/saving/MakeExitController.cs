namespace Tobrandel;

/// <summary>The two ways out of the editor. While either is under way, both are ignored.</summary>
/// <param name="sceneChanger">Leads to the next scene.</param>
/// <param name="updater">The steps that save the character.</param>
public sealed class MakeExitController(OskanSceneChanger sceneChanger, VexaUserSystemUpdater updater, MakeDataManager makeData)
    : Component
{
    private readonly OskanSceneChanger _sceneChanger = sceneChanger;
    private readonly VexaUserSystemUpdater _updater = updater;
    private readonly MakeDataManager _makeData = makeData;

    /// <summary>Asked when the steps have run. If not, the editor stays open.</summary>
    public required Func<bool> IsSaved { get; init; }

    public SceneEvent SaveFailed { get; } = [];

    public bool IsLeaving { get; private set; }

    protected override IEnumerable<Component?> Companions => [_sceneChanger, _updater, _makeData];

    private static MakeResourceManager Maker => MakeResourceManager.Instance;

    public void SaveExit()
    {
        if (!IsLeaving)
            StartRoutine(Save());
    }

    public void NotSaveExit()
    {
        if (IsLeaving)
            return;
        _makeData.ResetProfile();
        if (CurrentUser.Characters.GetCharacterInfo(Maker.SlotIndex) is null)
            Maker.Edited.Destroy();
        Exit();
    }

    public void Exit()
    {
        // The scene has a frame or two left, and no character any more.
        IsLeaving = Node.IgnoresPointer = true;
        Maker.RemoveCharacterInfo();
        _sceneChanger.LoadScene();
        VexaUIPopupManager.Instance.HidePopup(PopupNames.Save);
    }

    private IEnumerable<Wait> Save()
    {
        IsLeaving = true;
        var formerMain = CurrentUser.Characters.MainCharacterSlotId;
        if (Maker.IsMainSlot)
            CurrentUser.Characters.SetOwnerSlot(Maker.SlotIndex);
        yield return _updater.Run();
        if (IsSaved())
        {
            Exit();
            yield break;
        }

        IsLeaving = false;
        CurrentUser.Characters.SetOwnerSlot(formerMain);
        SaveFailed.Invoke();
        Notices.Alert(new Alert(Texts.CharacterNotSaved.Text, Retry: SaveExit));
    }
}
