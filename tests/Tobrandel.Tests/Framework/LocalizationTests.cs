/*
 * Covers two localisation services: LocalizeDataManager, which has one table for each language,
 * and LocalizeDataCenter, which reads all languages from one sheet. Load adds the manager and
 * steps once, and that is when the starting language is chosen, so the locale and the stored
 * preference must be set before it. After that the tests switch language and check the texts, the
 * change events and the labels.
 */
using LocalizeType = Tobrandel.LocalizeDataCenter.LocalizeType;

namespace Tobrandel.Tests;

public sealed class LocalizationTests : IDisposable
{
    private readonly Player _player = new Player().StartEngine();
    /// <summary>
    /// The English table has a repeated key, a quoted cell and a row without a comma. The Japanese
    /// one lacks "Only", which shows what happens to keys missing from the newer table.
    /// </summary>
    private readonly LocalizeDataManager _manager = new(new(new Dictionary<LanguageType, LanguageData>
    {
        [LanguageType.Eng] = Table("en", "Hi,first\nHi,\"Hi, \"\"you\"\"\"\nOnly,English\nSum,{0} of {1}\nBare\n"),
        [LanguageType.Jp] = Table("ja", "Hi,やあ\nSum,{1}の{2}"),
    }));

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// A stored name counts only when spelt as in the enum: "Jp" is taken, while "jp" and "2" both
    /// end in English. Without a stored name, traditional Chinese locales give Zh and zh-CN gives
    /// English.
    /// </summary>
    [Theory]
    [InlineData("zh-TW", null, LanguageType.Zh)]
    [InlineData("zh_Hant_HK", null, LanguageType.Zh)]
    [InlineData("zh-CN", null, LanguageType.Eng)]
    [InlineData("fr-FR", null, LanguageType.Eng)]
    [InlineData("pt_BR", null, LanguageType.Pt)]
    [InlineData("ko-KR", "Jp", LanguageType.Jp)]
    [InlineData("ko-KR", "jp", LanguageType.Eng)]
    [InlineData("ko-KR", "2", LanguageType.Eng)]
    public void StartsInTheStoredLanguageOrElseTheDevices(string locale, string? stored, LanguageType expected)
    {
        _player.Host.Locale = locale;
        if (stored is not null)
            Preferences.Store.SetString(LocalizeDataManager.PreferenceKey, stored);
        Load();

        Assert.Equal(expected, _manager.StartLanguage);
        // The chosen language is stored only where nothing was before, so an unusable entry such
        // as "jp" stays as it is.
        Assert.Equal(stored ?? expected.ToString(), Preferences.Store.GetString(LocalizeDataManager.PreferenceKey));
    }

    [Fact]
    public void ATableIsUnquotedAndLaidOverTheOneBefore()
    {
        var changes = new List<LanguageType>();
        _manager.ChangeLanguage.Add(changes.Add);
        Load();
        // The later "Hi" row wins, its outer quotes go and doubled quotes become single. A key
        // without a value and an unknown key both give empty text.
        Assert.Equal(["Hi, \"you\"", "", ""], [_manager.GetText("Hi"), _manager.GetText("Bare"), _manager.GetText("Absent")]);

        _manager.UpdateLanguage(LanguageType.Jp);
        _manager.UpdateLanguage(LanguageType.Jp);
        // Neither the repeated Jp nor Ru, which has no table, may raise a change.
        _manager.UpdateLanguage(LanguageType.Ru);
        Assert.Equal([LanguageType.Eng, LanguageType.Jp], changes);
        Assert.Equal(["やあ", "English"], [_manager.GetText("Hi"), _manager.GetText("Only")]);
    }

    [Fact]
    public void LabelsCatchUpWithTheLanguageWhenTheyAreShownAgain()
    {
        var (plain, bound, sum, key) = (new Label(), new Label(), new Label(), new Bindable<string?>("Only"));
        Load();
        var screen = _player.Add(
            new Node(new Label().As(out var unstyled), new TextUILocalizeSetter(unstyled, "Only")),
            new LabelLocalizeSetter(plain, "Hi"),
            new LabelBindingKeyLocalizeSetter(bound, key, notSetFont: true),
            new LabelContextLocalizeFormatter(sum, "Sum", [3, 10]));
        Assert.Equal(("English", "English", "3 of 10"), (unstyled.Text, bound.Text, sum.Text));

        key.Value = "Hi";
        // The key changed while the labels were shown, so the bound one follows it. The language
        // changes while they are hidden, and they keep their English text until shown again.
        screen.Active = false;
        _manager.UpdateLanguage(LanguageType.Jp);
        Assert.Equal(("Hi, \"you\"", "Hi, \"you\""), (plain.Text, bound.Text));

        screen.Active = true;
        // The sum has two arguments and no third for {2}, so its format is shown unfilled.
        Assert.Equal(("やあ", "やあ", "{1}の{2}"), (plain.Text, bound.Text, sum.Text));
        Assert.Equal((_manager.GetFontAsset(), null), (plain.Font, bound.Font));
    }

    [Fact]
    public void TheFirstSheetServiceOutlivesItsSceneAndFeedsItsLabels()
    {
        var center = new LocalizeDataCenter("Key,English,Japanese\nHi,Hello,やあ") { LanguageType = LocalizeType.English };
        _player.Add(center);
        // With one centre alive, a second is destroyed as soon as it is added.
        Assert.True(_player.Add(new LocalizeDataCenter("")).IsDestroyed);

        var label = new Label();
        _player.App.Scenes.Open(new("Next", () => new Node(label, new LocalizeText("Hi"))));
        Assert.Equal("Hello", label.Text);
        center.OnClickChangeLanguage(LocalizeType.Japanese);
        Assert.Equal(("やあ", true), (label.Text, center.IsLive));
    }

    /// <summary>
    /// Puts the header row in front, so callers pass only data rows. The tag names the font.
    /// </summary>
    private static LanguageData Table(string tag, string rows) =>
        new(() => "Key,Text\n" + rows, new Font(tag), new Dictionary<FontMaterials, FontMaterial>());

    private void Load()
    {
        _player.Add(_manager);
        _player.Step();
    }
}
