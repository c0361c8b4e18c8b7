namespace Tobrandel;

/// <summary>Whether the user owns a theme or has the level to open it.</summary>
public sealed class ThemeUnlockDataProvider : DataProvider<bool>
{
    public required Binding<int> UserLevelData { get; init; }

    public required Binding<int> ThemeUnlockLevel { get; init; }

    public required Binding<int> ThemeId { get; init; }

    protected override IEnumerable<IBinding> Bindings => [UserLevelData, ThemeUnlockLevel, ThemeId];

    protected override bool Compute() =>
        CurrentUser.Parts.IsThemeContains(ThemeId.Value) || UserLevelData.Value >= ThemeUnlockLevel.Value;
}

/// <summary>What the user owns of a theme; null when the theme is not theirs.</summary>
public sealed class VexaUserThemeContextProvider : DataProvider<VexaThemeContext?>
{
    public required Binding<int> ThemeData { get; init; }

    protected override IEnumerable<IBinding> Bindings => [ThemeData];

    protected override VexaThemeContext? Compute() => CurrentUser.Parts.GetThemeContext(ThemeData.Value);
}
