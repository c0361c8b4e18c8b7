/*
 * Holds the user's owned themes by id and keeps the sums of their scores. AddNewTheme hooks each
 * new theme's score events to the sums here, so a part added to a theme later also changes the
 * user's HaveScore. ToDataList and ConvertData turn the whole collection into records and back.
 */
namespace Tobrandel.User;

/// <summary>The owned themes, and the sums of their scores. <see cref="HaveScore"/> is the user's experience.</summary>
public sealed class VexaUserPartsContext : BindableContext
{
    public BindableMap<int, VexaThemeContext> ThemeList { get => Read(field); set => Publish(ref field, value); } = new();

    public int TotalScore { get => Read(field); private set => Publish(ref field, value); }

    public int HaveScore { get => Read(field); private set => Publish(ref field, value); }

    public SceneEvent<VexaThemeContext> AddNewThemeEvent { get; } = [];

    public bool IsThemeContains(int themeId) => ThemeList.ContainsKey(themeId);

    public VexaThemeContext? GetThemeContext(int themeId) => ThemeList.GetValueOrDefault(themeId);

    public int[] GetOpenThemeList() => [.. ThemeList.Keys];

    /// <summary>The owned theme, which is added without any part when it is missing.</summary>
    public VexaThemeContext AddNewTheme(int themeId)
    {
        if (GetThemeContext(themeId) is { } owned)
            return owned;
        // The braces add handlers to the events that the theme has already created; they don't
        // replace the events.
        var theme = new VexaThemeContext(themeId)
        {
            OnHaveScoreEvent = { _ => UpdateHaveScore() },
            OnTotalScoreEvent = { _ => UpdateTotalScore() },
        };
        // AddParts derives LeftScore from the total, so the total comes first: with 100 in all, a
        // first part worth 5 leaves 95, but without it -5.
        theme.UpdateTotalScore();
        ThemeList[themeId] = theme;
        // The event raised by the line before UpdateTotalScore's result was stored in the list
        // could not count this theme, so the sums are taken again.
        UpdateScore();
        // Raised last, when listeners can already find the theme in the list and in the sums.
        AddNewThemeEvent.Invoke(theme);
        return theme;
    }

    /// <summary>Makes a theme owned, with all its free parts and fresh scores.</summary>
    public void OpenTheme(int themeId)
    {
        var theme = AddNewTheme(themeId);
        theme.FreePartsCheck();
        theme.UpdateScore();
    }

    public void ThemeCheck()
    {
        foreach (var theme in ThemeList.Values)
            theme.FreePartsCheck();
        // FreePartsCheck recounts what each theme has and lacks but not its total; this only adds
        // up the themes' figures.
        UpdateScore();
    }

    public void UpdateTotalScore() => TotalScore = ThemeList.Values.Sum(theme => theme.TotalScore);

    public void UpdateHaveScore() => HaveScore = ThemeList.Values.Sum(theme => theme.HaveScore);

    public void UpdateScore()
    {
        UpdateTotalScore();
        UpdateHaveScore();
    }

    public OrderedDictionary<int, VexaUserThemeData?> ToDataList(OrderedDictionary<int, VexaUserThemeData?>? records = null)
    {
        (records ??= []).Clear();
        foreach (var (themeId, theme) in ThemeList)
            records[themeId] = theme.ToData();
        return records;
    }

    /// <summary>Replaces the owned themes with those of the records.</summary>
    public void ConvertData(OrderedDictionary<int, VexaUserThemeData?>? records)
    {
        // Null keeps the current themes, while an empty dictionary drops them all.
        if (records is null)
            return;
        // Must come before Clear, while the themes can still be reached; otherwise their handlers
        // would stay on the record controllers.
        foreach (var dropped in ThemeList.Values)
            dropped.Unregister();
        ThemeList.Clear();
        UpdateScore();
        // A null record still makes its theme owned, but without parts.
        foreach (var (themeId, record) in records)
            AddNewTheme(themeId).UpdateThemeParts(record);
    }
}
