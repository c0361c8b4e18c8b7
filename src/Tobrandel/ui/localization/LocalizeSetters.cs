/*
 * Keeps labels and input fields in step with the current language. LanguageFollower listens to the
 * manager's ChangeLanguage event while enabled, and every route ends in UpdateLocalize, where a
 * subclass writes its text, its font and material, or both. LocalizeSetter adds a fixed key,
 * LocalizeOnlyFontSetter leaves the wording alone, and the binding variant also refreshes when its
 * key changes.
 */
namespace Tobrandel;

/// <summary>Refreshes when it is enabled and whenever the language changes.</summary>
public abstract class LanguageFollower : BindingOperator
{
    protected static LocalizeDataManager Manager => LocalizeDataManager.Instance;

    protected abstract void UpdateLocalize(LanguageType language);

    protected static void Style(Label label, FontMaterials style) =>
        (label.Font, label.Material) = (Manager.GetFontAsset(), Manager.GetMaterial(style));

    protected void Refresh()
    {
        // Does nothing before the first language has loaded; the ChangeLanguage event of that load
        // then does the work.
        if (Manager.IsInit)
            UpdateLocalize(Manager.Language);
    }

    protected override void Enable()
    {
        // Changes made while this was disabled were not heard, so the current language is applied
        // again on each enable.
        Refresh();
        Manager.ChangeLanguage.Add(UpdateLocalize);
    }

    protected override void Disable() => Manager.ChangeLanguage.Remove(UpdateLocalize);
}

public abstract class LocalizeSetter(string key) : LanguageFollower
{
    private readonly string _key = key;

    protected string Translation => Manager.GetText(_key);
}

public abstract class LocalizeOnlyFontSetter(bool notSetFont) : LanguageFollower
{
    private readonly bool _notSetFont = notSetFont;

    protected abstract void SetFont();

    protected override void UpdateLocalize(LanguageType language)
    {
        // With notSetFont set, a language change leaves the target untouched, since the font is
        // this branch's only concern.
        if (!_notSetFont)
            SetFont();
    }
}

public class LabelLocalizeSetter(Label text, string key, FontMaterials materialType = default, bool notSetFont = false)
    : LocalizeSetter(key)
{
    private readonly Label _text = text;
    private readonly FontMaterials _materialType = materialType;
    private readonly bool _notSetFont = notSetFont;

    /// <summary>
    /// The hook for subclasses that alter the text before it is shown; it is read anew on each
    /// update.
    /// </summary>
    protected virtual string Wording => Translation;

    protected override void UpdateLocalize(LanguageType language)
    {
        _text.Text = Wording;
        if (!_notSetFont)
            Style(_text, _materialType);
    }
}

/// <summary>Uses the text as a format. It reads its arguments when it refreshes, and does not follow them.</summary>
public sealed class LabelContextLocalizeFormatter(
    Label text,
    string key,
    Binding<object?>[] arguments,
    FontMaterials materialType = default,
    bool notSetFont = false) : LabelLocalizeSetter(text, key, materialType, notSetFont)
{
    private readonly Binding<object?>[] _arguments = arguments;

    protected override IEnumerable<Component?> Companions => _arguments.Select(argument => argument.Provider);

    /// <summary>
    /// A translation "{0} / {1}" with arguments 3 and 5 shows "3 / 5"; the values are those held at
    /// the moment of the refresh.
    /// </summary>
    protected override string Wording => Localized.Fill(Translation, Array.ConvertAll(_arguments, argument => argument.Value));
}

public sealed class TextUILocalizeSetter(Label textUI, string key) : LocalizeSetter(key)
{
    private readonly Label _textUI = textUI;

    protected override void UpdateLocalize(LanguageType language) => _textUI.Text = Translation;
}

public sealed class LabelOnlyFontSetter(Label text, FontMaterials materialType = default, bool notSetFont = false)
    : LocalizeOnlyFontSetter(notSetFont)
{
    private readonly Label _text = text;
    private readonly FontMaterials _materialType = materialType;

    protected override void SetFont() => Style(_text, _materialType);
}

public sealed class InputFieldOnlyFontSetter(InputField text, bool notSetFont = false) : LocalizeOnlyFontSetter(notSetFont)
{
    private readonly InputField _text = text;

    protected override void SetFont() => _text.Font = Manager.GetFontAsset();
}

/// <summary>Shows the text of a bound key.</summary>
public sealed class LabelBindingKeyLocalizeSetter(
    Label text,
    Binding<string?> key,
    FontMaterials materialType = default,
    bool notSetFont = false) : LanguageFollower
{
    private readonly Label _text = text;
    private readonly FontMaterials _materialType = materialType;
    private readonly bool _notSetFont = notSetFont;

    public Binding<string?> Key => key;

    protected override IEnumerable<IBinding> Bindings => [Key];

    /// <summary>
    /// Goes through Refresh, not straight to UpdateLocalize, so that a key arriving before any
    /// language is loaded does not blank the label.
    /// </summary>
    protected override void OnBindingValuesChanged() => Refresh();

    protected override void UpdateLocalize(LanguageType language)
    {
        // A language change can come before the key has its first value; the label then keeps its
        // text until OnBindingValuesChanged.
        if (!Key.IsInitialized)
            return;
        _text.Text = Manager.GetText(Key.Value);
        if (!_notSetFont)
            Style(_text, _materialType);
    }
}
