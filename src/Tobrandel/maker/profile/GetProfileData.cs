namespace Tobrandel;

/// <summary>A widget of the profile editor. It works on the edited character's own profile, so nothing is buffered.</summary>
public abstract class GetProfileData : BindingOperator
{
    // Kept, because leaving clears the maker's state a few frames before the scene goes.
    protected VexaCharacterProfileContext Profile => field ??= MakeResourceManager.Instance.Edited.Profile;
}

/// <summary>A widget that changes the profile.</summary>
public abstract class ProfileDataUploader : GetProfileData
{
    public void Save(VexaCharacterProfileContext profile) => Profile.CopyFrom(profile);

    public void SaveProfile(VexaCharacterProfileContext profile) => Save(profile);
}
