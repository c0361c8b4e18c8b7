/*
 * Copies font, material and text from the LocalizeDataCenter to the label, on enable and at each
 * LanguageChangeEvent while enabled.
 */
namespace Tobrandel;

/// <summary>Shows a text of the <see cref="LocalizeDataCenter"/> on its node's label.</summary>
public sealed class LocalizeText(string keyName, int materialKey = 0) : Component
{
    private readonly string _keyName = keyName;
    private readonly int _Materialkey = materialKey;

    private static LocalizeDataCenter Center => PerRun.Require<LocalizeDataCenter>();

    public void ChangeLanguage(LocalizeDataCenter.LocalizeType type)
    {
        var label = Node.Require<Label>();
        label.Font = Center.fontAsset;
        // An index outside the language's material array gives null instead of throwing.
        label.Material = Center.fontMaterial.ElementAtOrDefault(_Materialkey);
        label.Text = Center.GetData(_keyName);
    }

    protected override void OnEnable()
    {
        Center.LanguageChangeEvent.Add(ChangeLanguage);
        ChangeLanguage(Center.LanguageType);
    }

    /// <summary>
    /// Uses the nullable Instance, so nothing happens when the center is already gone.
    /// </summary>
    protected override void OnDisable() => LocalizeDataCenter.Instance?.LanguageChangeEvent.Remove(ChangeLanguage);
}
