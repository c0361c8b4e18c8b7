namespace Tobrandel;

/// <summary>Shows the age: a number, a marker's text, or nothing.</summary>
public sealed class GetAge(Label text) : ProfileDataUploader
{
    private readonly Label _text = text;

    /// <summary>Raised when the text has been written.</summary>
    public SceneEvent Shown { get; } = [];

    protected override IEnumerable<IBinding> Bindings => [Bind(() => Profile.Age)];

    public void TextInit()
    {
        _text.Text = Profile.Age > 0 ? Profile.Age.ToString() : ProfileValues.MarkerText(Profile.Age);
        Shown.Invoke();
    }

    protected override void OnBindingValuesChanged() => TextInit();
}

/// <summary>Shows the unit beside an age that is a number.</summary>
public sealed class AgeText(Label ageText, Node year) : Component
{
    private readonly Label _ageText = ageText;
    private readonly Node _year = year;

    public void check() => _year.Active = int.TryParse(_ageText.Text, out _);
}

/// <summary>The popup in which the age is typed.</summary>
public sealed class initAge(InputField ageText, Popup agePopUp) : ProfileDataUploader
{
    private readonly InputField _ageText = ageText;
    private readonly Popup _agePopUp = agePopUp;

    public void Save()
    {
        if (_ageText.Text == "")
            SpecialSave(0);
        else if (int.TryParse(_ageText.Text, out var age))
            SpecialSave(age);
    }

    public void SpecialSave(int value)
    {
        Profile.Age = value;
        _agePopUp.Hide();
    }

    protected override void Enable() => _ageText.Text = Profile.Age > 0 ? Profile.Age.ToString() : "";
}
