namespace Tobrandel.User;

/// <summary>One character, saved or still in the making. Its file operations finish, and report, within the call.</summary>
public sealed class VexaCharacterInfoContext : BindableContext
{
    private readonly VexaUserCharacterController _listenedTo;

    public VexaCharacterInfoContext(int slot)
    {
        SlotIndex = slot;
        _listenedTo = Controller;
        _listenedTo.OnLoadComplete.Add(OnLoadEvent);
        _listenedTo.OnSaveComplete.Add(OnSaveComplete.Invoke);
        _listenedTo.OnDeleteComplete.Add(OnDeleteEvent);
    }

    public VexaCharacterInfoContext(VexaUserCharacterData record) : this(record.SlotIndex) =>
        CopyFrom(record, part => part.PartsType);

    public int SlotIndex { get => Read(field); set => Publish(ref field, value); }

    public int ThemeId { get => Read(field); set => Publish(ref field, value); }

    public VexaCharacterProfileContext Profile { get => Read(field); set => Publish(ref field, value); } = new();

    /// <summary>The worn parts, by part type.</summary>
    public BindableMap<int, VexaCharacterPartsInfoContext> PartsList { get; } = new();

    /// <summary>
    /// The encoded portrait. The array is shared with the record and the sprite, so it is replaced, never written to.
    /// </summary>
    public byte[] ImageBytes { get => Read(field); private set => Publish(ref field, value); } = [];

    /// <summary>Null when there is no portrait, or its bytes are no image.</summary>
    public Sprite? ProfileSprite { get => Read(field); private set => Publish(ref field, value); }

    public SceneEvent<int, bool> OnLoadComplete { get; } = [];

    public SceneEvent<bool> OnSaveComplete { get; } = [];

    public SceneEvent<int> OnDeleteComplete { get; } = [];

    private VexaUserCharacterController Controller => VexaUserCharacterManager.Instance.ControllerFor(SlotIndex);

    public void UpdateSpriteProfile(byte[] bytes)
    {
        ImageBytes = bytes;
        ProfileSprite = Sprite.FromPng(bytes);
    }

    public byte[] GetSpriteBytes() => [.. ImageBytes];

    public VexaUserCharacterData ToData() => new()
    {
        SlotIndex = SlotIndex,
        ThemeId = ThemeId,
        Profile = Profile.ToInfo(),
        ProfileImage = ImageBytes,
        PartsList = [.. PartsList.Values.Select(part => part.ToInfo())],
    };

    public void OnSave()
    {
        Controller.UserData = ToData();
        Controller.SaveData();
    }

    public void OnLoad() => Controller.LoadData();

    public void OnDelete() => Controller.Delete();

    /// <summary>
    /// Lets go of a character that is no longer needed, which the slot's controller would otherwise keep alive.
    /// </summary>
    public void Destroy()
    {
        _listenedTo.OnLoadComplete.Remove(OnLoadEvent);
        _listenedTo.OnSaveComplete.Remove(OnSaveComplete.Invoke);
        _listenedTo.OnDeleteComplete.Remove(OnDeleteEvent);
        OnLoadComplete.Clear();
        OnSaveComplete.Clear();
        OnDeleteComplete.Clear();
    }

    private void OnLoadEvent(int slot, bool ok)
    {
        if (_listenedTo.UserData is { } record)
            CopyFrom(record, part => Tables.Parts.GetPartsData(ThemeId, part.PartsId)?.PartsType ?? part.PartsType);
        OnLoadComplete.Invoke(SlotIndex, ok);
    }

    private void OnDeleteEvent() => OnDeleteComplete.Invoke(SlotIndex);

    private void CopyFrom(VexaUserCharacterData record, Func<VexaUserCharacterPartsInfo, int> typeOf)
    {
        SlotIndex = record.SlotIndex;
        Profile = new VexaCharacterProfileContext(record.Profile);
        ThemeId = record.ThemeId;
        UpdateSpriteProfile(record.ProfileImage);
        PartsList.Clear();
        foreach (var part in record.PartsList)
            PartsList[part.PartsType] = new VexaCharacterPartsInfoContext(typeOf(part), part);
    }
}

/// <summary>The saved character of a slot, or null.</summary>
public sealed class VexaCharacterInfoGetter(Binding<int> slotIndex) : DataProvider<VexaCharacterInfoContext?>
{
    public Binding<int> SlotIndex => slotIndex;

    protected override IEnumerable<IBinding> Bindings => [SlotIndex];

    protected override VexaCharacterInfoContext? Compute() => CurrentUser.Characters.GetCharacterInfo(SlotIndex.Value);
}
