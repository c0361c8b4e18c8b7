namespace Tobrandel;

/// <summary>What an age or a birth month can hold in place of a number.</summary>
public enum ProfileMarker
{
    Unreleased = -3,
    Unknown = -2,
    Secret = -1,
}

public static class ProfileValues
{
    extension(ProfileMarker marker)
    {
        public Texts Key => marker switch
        {
            ProfileMarker.Secret => Texts.Secret,
            ProfileMarker.Unknown => Texts.Unknown,
            _ => Texts.Unreleased,
        };
    }

    extension(VexaCharacterProfileContext profile)
    {
        public void CopyFrom(VexaCharacterProfileContext other)
        {
            (profile.CharacterName, profile.Age) = (other.CharacterName, other.Age);
            (profile.BirthDay, profile.BirthMonth, profile.MakeTime) = (other.BirthDay, other.BirthMonth, other.MakeTime);
            (profile.StoryBoard, profile.Story) = (other.StoryBoard, other.Story);
            (profile.LineBoard, profile.Line, profile.Color) = (other.LineBoard, other.Line, other.Color);
        }
    }
}
