/*
 * Ties a toggle to one language: using it stores and applies that language, and enabling the node
 * turns the toggle on when its language is the current one.
 */
namespace Tobrandel;

/// <summary>Makes its node's toggle choose a language. <paramref name="languageText"/> is its look while off.</summary>
public sealed class ChangeLanguage(LanguageType language, Node languageText) : Component
{
    private Toggle? languageToggle;

    public void OnClickChangeLanguage()
    {
        // Stored by enum name, since LocalizeDataManager.Start compares the stored string with
        // those names.
        Preferences.Store.SetString(LocalizeDataManager.PreferenceKey, language.ToString());
        LocalizeDataManager.Instance.OnClickChangeLanguage(language);
    }

    protected override void Awake()
    {
        languageToggle = Node.Require<Toggle>();
        languageToggle.Used.Add(OnClickChangeLanguage);
        languageToggle.Changed.Add(isOn => languageText.Active = !isOn);
    }

    protected override void OnEnable()
    {
        if (LocalizeDataManager.Instance.Language == language)
            languageToggle?.IsOn = true;
    }
}
