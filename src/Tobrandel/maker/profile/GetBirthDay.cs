namespace Tobrandel;

/// <summary>Shows the birthday as month and day in the language's order, or as a marker's text.</summary>
public sealed class GetBirthDay(Label first, Label separator, Label second) : GetProfileData
{
    private readonly Label _first = first;
    private readonly Label _separator = separator;
    private readonly Label _second = second;

    protected override IEnumerable<IBinding> Bindings =>
        [Bind(() => (Profile.BirthMonth, Profile.BirthDay, LocalizeDataManager.Instance.Language))];

    public void TextInit() => (_first.Text, _separator.Text, _second.Text) = Profile.BirthMonth > 0
        ? ProfileValues.DateParts(Profile.BirthMonth, Profile.BirthDay)
        : (ProfileValues.MarkerText(Profile.BirthMonth), "", "");

    protected override void OnBindingValuesChanged() => TextInit();
}
