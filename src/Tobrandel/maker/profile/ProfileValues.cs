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
    /// <summary>The text of a special age or birth month; empty for any other value.</summary>
    public static string MarkerText(int value) => value >= 0 ? "" : ((ProfileMarker)value).Key.Text;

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
        public string ShownAge => profile.Age > 0 ? $"{profile.Age}" : MarkerText(profile.Age);

        public string ShownBirthday =>
            profile.BirthMonth > 0 ? $"{profile.BirthMonth:00}/{profile.BirthDay:00}" : MarkerText(profile.BirthMonth);

        public void CopyFrom(VexaCharacterProfileContext other)
        {
            (profile.CharacterName, profile.Age) = (other.CharacterName, other.Age);
            (profile.BirthDay, profile.BirthMonth, profile.MakeTime) = (other.BirthDay, other.BirthMonth, other.MakeTime);
            (profile.StoryBoard, profile.Story) = (other.StoryBoard, other.Story);
            (profile.LineBoard, profile.Line, profile.Color) = (other.LineBoard, other.Line, other.Color);
        }
    }
}
