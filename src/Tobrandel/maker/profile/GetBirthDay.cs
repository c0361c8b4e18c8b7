namespace Tobrandel;

/// <summary>Shows the birthday as month and day, or as a marker's text.</summary>
public sealed class GetBirthDay(Label month, Label separator, Label day) : GetProfileData
{
    private readonly Label _month = month;
    private readonly Label _separator = separator;
    private readonly Label _day = day;

    protected override IEnumerable<IBinding> Bindings => [Bind(() => (Profile.BirthMonth, Profile.BirthDay))];

    public void TextInit() => (_month.Text, _separator.Text, _day.Text) = Profile.BirthMonth > 0
        ? ($"{Profile.BirthMonth:00}", "/", $"{Profile.BirthDay:00}")
        : (ProfileValues.MarkerText(Profile.BirthMonth), "", "");

    protected override void OnBindingValuesChanged() => TextInit();
}
