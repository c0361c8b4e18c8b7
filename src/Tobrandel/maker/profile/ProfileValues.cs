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
    /// <summary>Whether the current language writes the day before the month.</summary>
    public static bool IsDayFirst => LocalizeDataManager.Instance.Language is LanguageType.Pt or LanguageType.Es
        or LanguageType.Ru or LanguageType.Id;

    /// <summary>The two numbers of a date and the mark between them, in the order that the current language writes them.</summary>
    public static (string First, string Separator, string Second) DateParts(int month, int day) =>
        LocalizeDataManager.Instance.Language == LanguageType.Ru ? ($"{day:00}", ".", $"{month:00}")
        : IsDayFirst ? ($"{day:00}", "/", $"{month:00}")
        : ($"{month:00}", "/", $"{day:00}");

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
            profile.BirthMonth > 0 ? Joined(DateParts(profile.BirthMonth, profile.BirthDay)) : MarkerText(profile.BirthMonth);

        public void CopyFrom(VexaCharacterProfileContext other)
        {
            (profile.CharacterName, profile.Age) = (other.CharacterName, other.Age);
            (profile.BirthDay, profile.BirthMonth, profile.MakeTime) = (other.BirthDay, other.BirthMonth, other.MakeTime);
            (profile.StoryBoard, profile.Story) = (other.StoryBoard, other.Story);
            (profile.LineBoard, profile.Line, profile.Color) = (other.LineBoard, other.Line, other.Color);
        }
    }

    private static string Joined((string First, string Separator, string Second) date) => date.First + date.Separator + date.Second;
}
