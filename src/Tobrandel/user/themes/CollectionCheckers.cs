namespace Tobrandel.User;

/// <summary>
/// Answers a question about what is left to collect. It follows the collection, and can also announce itself every frame.
/// </summary>
public abstract class CollectionChecker(bool isFrameChecker) : DataProvider<bool>
{
    private readonly bool _isFrameChecker = isFrameChecker;

    protected static IEnumerable<VexaThemeContext> OwnedThemes => CurrentUser.Parts.ThemeList.Values;

    protected override void Update()
    {
        if (_isFrameChecker)
            OnValueChanged();
    }
}

public sealed class ThemeCompleteChecker(Binding<int> themeId) : CollectionChecker(isFrameChecker: false)
{
    public Binding<int> ThemeId => themeId;

    protected override IEnumerable<IBinding> Bindings => [ThemeId];

    protected override bool Compute() => CurrentUser.Parts.GetThemeContext(ThemeId.Value) is { LeftScore: 0 };
}

/// <summary>Whether an owned theme has at least so many parts left.</summary>
public sealed class ThemePartsLeftCountChecker(Binding<int> themeId, Binding<int> leftCount, bool isFrameCheck = false)
    : CollectionChecker(isFrameCheck)
{
    public Binding<int> ThemeId => themeId;

    public Binding<int> LeftCount => leftCount;

    protected override IEnumerable<IBinding> Bindings => [ThemeId, LeftCount];

    protected override bool Compute() =>
        CurrentUser.Parts.GetThemeContext(ThemeId.Value)?.LeftThemeParts()?.Length >= LeftCount.Value;
}

public sealed class OpenThemeCompleteChecker(bool isFrameChecker = false) : CollectionChecker(isFrameChecker)
{
    protected override bool Compute() => !OwnedThemes.Any(theme => theme.LeftScore > 0);
}

/// <summary>Whether the owned themes together have at least so many parts left.</summary>
public sealed class OpenThemePartsLeftCountChecker(Binding<int> leftCount, bool isFrameChecker = false)
    : CollectionChecker(isFrameChecker)
{
    public Binding<int> LeftCount => leftCount;

    protected override IEnumerable<IBinding> Bindings => [LeftCount];

    protected override bool Compute() =>
        OwnedThemes.Any() && OwnedThemes.Sum(theme => theme.LeftThemeParts()?.Length ?? 0) >= LeftCount.Value;
}
