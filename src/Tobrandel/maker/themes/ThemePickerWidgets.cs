namespace Tobrandel;

/// <summary>A step that turns the open picker to a theme, and then runs the scene's switch of objects if it has one.</summary>
public sealed class MoveTheme : VexaUserSystemUpdater
{
    /// <summary>A theme id, which is also its position counted from one.</summary>
    public required Binding<int> ThemeIndex { get; init; }

    protected override IEnumerable<IBinding> Bindings => [ThemeIndex];

    public override void OnUpdate() => Perform(() =>
    {
        Stage.Find<ChangeTheme>()?.MoveTheme(ThemeIndex.Value - 1);
        Stage.Find<VexaObjectUpdater>()?.OnUpdate();
    });
}

/// <summary>Switches the button that opens the picker.</summary>
public sealed class ThemeOpenButton(Node button) : Component
{
    private readonly Node _button = button;

    public void OnButton() => _button.Active = true;

    public void OffButton() => _button.Active = false;
}

/// <summary>Offers every theme at option 0, and then each listed theme, in the current language.</summary>
public sealed class ThemeDropdown(Dropdown dropdown) : LanguageFollower
{
    private readonly Dropdown _dropdown = dropdown;

    /// <summary>The theme that an option stands for; 0 for every theme.</summary>
    public static int ThemeIdOf(int option) => Tables.Themes.Listed.ElementAtOrDefault(option - 1)?.ThemeId ?? 0;

    protected override void UpdateLocalize(LanguageType language) =>
        _dropdown.Options = [Texts.AllAlign.Text, .. Tables.Themes.Listed.Select(theme => Manager.GetText(theme.ThemeName))];
}
