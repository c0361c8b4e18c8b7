/*
 * Saves and loads the slot list, and hands out one shared controller for each slot. Because
 * ControllerFor returns the same object each time, those who listen to a slot hear of operations
 * that others start. For a save, UserData must be set first; a load replaces it and then raises
 * OnLoadComplete.
 */
namespace Tobrandel.User;

/// <summary>The slot list's file, and the controllers of the characters' files.</summary>
public sealed class VexaUserCharacterManager : VexaUserCore<VexaUserCharacterManager>
{
    private readonly OrderedDictionary<int, VexaUserCharacterController> _controllers = [];

    public VexaUserCharacterSlotData? UserData { get; set; }

    public SceneEvent<bool> OnLoadComplete { get; } = [];

    public SceneEvent<bool> OnSaveComplete { get; } = [];

    /// <summary>
    /// A new array on each call, so controllers may be added while a caller goes through it.
    /// </summary>
    public VexaUserCharacterController[] Controllers => [.. _controllers.Values];

    public int CharacterControllerCount => _controllers.Count;

    public VexaUserCharacterController? GetCharacterController(int slot) => _controllers.GetValueOrDefault(slot);

    /// <summary>The slot's controller, made if it has none.</summary>
    public VexaUserCharacterController ControllerFor(int slot)
    {
        if (GetCharacterController(slot) is null)
            AddController(new VexaUserCharacterController(slot));
        return _controllers[slot];
    }

    /// <summary>A slot that has a controller keeps it.</summary>
    public void AddController(VexaUserCharacterController? controller)
    {
        // TryAdd leaves an existing controller in place, and with it the listeners attached to it.
        if (controller is not null)
            _controllers.TryAdd(controller.SlotIndex, controller);
    }

    public void SaveData() => Save().Forget();

    public void LoadData() => Load().Forget();

    private async Task Save()
    {
        var saved = await DefaultLocalSave.Named(SaveNames.SlotList, UserData).Save();
        // Without a record nothing was attempted, so there is no failure to note; otherwise
        // SaveData goes along as the way to try again.
        if (UserData is not null)
            FailedSaves.Instance.Note(SaveNames.SlotList, saved, SaveData);
        OnSaveComplete.Invoke(saved);
    }

    private async Task Load()
    {
        // Set before the event, as listeners read the record from here; a load that fails leaves
        // null, not the former list.
        UserData = await DefaultLocalSave.Named(SaveNames.SlotList).Load<VexaUserCharacterSlotData>();
        OnLoadComplete.Invoke(UserData is not null);
    }
}
