namespace Tobrandel;

/// <summary>Makes the toggle of its node choose a language. <paramref name="languageText"/> is its look while it is off.</summary>
public sealed class ChangeLanguage(LanguageType language, Node languageText) : Component
{
    private Toggle LanguageToggle => Node.Require<Toggle>();

    public void OnClickChangeLanguage()
    {
        Preferences.Store.SetString(LocalizeDataManager.PreferenceKey, language.ToString());
        LocalizeDataManager.Instance.OnClickChangeLanguage(language);
    }

    protected override void Awake()
    {
        LanguageToggle.Used.Add(OnClickChangeLanguage);
        LanguageToggle.Changed.Add(isOn => languageText.Active = !isOn);
    }

    protected override void OnEnable()
    {
        if (LocalizeDataManager.Instance.Language == language)
            LanguageToggle.IsOn = true;
    }
}
