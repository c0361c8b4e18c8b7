namespace Tobrandel;

/// <summary>Remembers the profile as it was when the editor opened, since the profile is edited in place.</summary>
public sealed class MakeDataManager : Component
{
    private VexaCharacterProfileContext _baseProfile = new();

    public bool HasChanges => Profile.ToInfo() != _baseProfile.ToInfo();

    private static VexaCharacterProfileContext Profile => MakeResourceManager.Instance.Edited.Profile;

    public void ResetProfile() => Profile.CopyFrom(_baseProfile);

    protected override void Awake() => _baseProfile = new(Profile.ToInfo());
}

public sealed class MakeDataReset : Component
{
    public void Reset() => MakeResourceManager.Instance.RemoveCharacterInfo();
}

public sealed class PartsLoadSlotIndexGetter : DataProvider<int>
{
    protected override int Compute() => MakeResourceManager.Instance.SlotIndex;
}
